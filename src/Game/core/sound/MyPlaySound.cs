/*
 * Hands the names of sound groups to Sounds: SmallSuccess and Success go through PlayDef, whose
 * GroupOf turns a SoundName into a group, and end in the same Play that takes a plain name.
 */
namespace SunnyLane.Game;

/// <summary>Plays and stops sound effects by the name of their group. An unknown name plays nothing.</summary>
public static class MyPlaySound
{
    public static void Play(string? name, float delay = 0) => Sounds.Play(name, delay);

    public static void PlayDef(SoundName soundName, float delay = 0) => Play(GroupOf(soundName), delay);

    public static void SmallSuccess() => PlayDef(SoundName.SmallSuccess);

    public static void Success() => PlayDef(SoundName.Cheer);

    public static void Stop(string? name) => Sounds.Stop(name);

    /// <summary>
    /// A value without an arm of its own ends in the last one and does not throw, so a new
    /// SoundName needs an arm here.
    /// </summary>
    private static string GroupOf(SoundName soundName) =>
        soundName switch
        {
            SoundName.Btn => Globe.clickSound,
            SoundName.MusicBtn => Sfx.Tick,
            SoundName.SmallSuccess => Globe.xiaochenggongSound,
            SoundName.Cheer => Sfx.Applause,
            SoundName.ChangeItem => Sfx.SmallDressing,
            SoundName.Error => Sfx.Wrong,
            SoundName.Failure => Sfx.Failure,
            _ => "",
        };
}
