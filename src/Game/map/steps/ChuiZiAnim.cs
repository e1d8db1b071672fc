/*
 * Schedules three knocks at 0, 0.5 and 1 s; each swings the slot to endV3, then plays the sound as
 * it starts back to startV3.
 */
namespace SunnyLane.Game;

/// <summary>A hammer that knocks three times.</summary>
public sealed class ChuiZiAnim : Component
{
    private const float Swing = 0.3f;
    private const float Return = 0.15f;

    public SceneObject rotateSlot = null!;
    public Vec startV3 = Vec.Zero;
    public Vec endV3 = (0, 0, -30);
    public string soundName = Sfx.Knock;

    /// <summary>Only <see cref="AnimPlay"/> knocks.</summary>
    public void Play() { }

    public void AnimPlay()
    {
        // A knock takes 0.3 + 0.15 = 0.45 s, so it ends just before the next begins.
        foreach (var at in (float[])[0, 0.5f, 1])
            MyVantrel.Run(at, Anim1Time);
    }

    public void Anim1Time()
    {
        if (!rotateSlot.Exists())
            return;
        rotateSlot
            .TurnLocalTo(endV3, Swing)
            .Then(() =>
            {
                rotateSlot.TurnLocalTo(startV3, Return);
                MyPlaySound.Play(soundName);
            });
    }
}
