namespace SunnyLane.Game;

/// <summary>Plays and stops sound effects by the name of their group. An unknown name plays nothing.</summary>
public static class MyPlaySound
{
    public static void Play(string? name, float delay = 0) => Sounds.Play(name, delay);

    public static void PlayDef(SoundName soundName, float delay = 0) => Play(GroupOf(soundName), delay);

    public static void SmallSuccess() => PlayDef(SoundName.SmallSuccess);

    public static void Success() => PlayDef(SoundName.Cheer);

    public static void Stop(string? name) => Sounds.Stop(name);

    private static string GroupOf(SoundName soundName) =>
        soundName switch
        {
            SoundName.Btn => Globe.clickSound,
            SoundName.MusicBtn => "dianji",
            SoundName.SmallSuccess => Globe.xiaochenggongSound,
            SoundName.Cheer => "hecai",
            SoundName.ChangeItem => "换装小件",
            SoundName.Error => "错误音",
            SoundName.Failure => "失败",
            _ => "",
        };
}

/// <summary>The effects that every scene shares.</summary>
public enum SoundName
{
    Btn,
    MusicBtn,
    SmallSuccess,
    Cheer,
    ChangeItem,
    Error,
    Failure,
}
