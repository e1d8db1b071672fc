namespace SunnyLane.Game;

/// <summary>The short show that takes the place of a rewarded video. It runs on real time, since the game may be paused.</summary>
public sealed class Interlude : Component
{
    public const float Seconds = 4;

    /// <summary>The close button ignores the second half of a double tap on whatever asked for the video.</summary>
    private const float SettlingSeconds = 0.3f;

    public Image progress = null!;

    private double startTime;

    /// <summary>Raised once for each show, with whether it was watched to its end.</summary>
    public CallbackEvent<bool> Ended { get; } = new();

    private float Elapsed => (float)(Clock.RealNow - startTime);

    public void Play() => Owner.Active = true;

    public void Close()
    {
        if (Elapsed >= SettlingSeconds)
            End(watched: false);
    }

    protected override void OnEnabled()
    {
        (startTime, progress.FillAmount) = (Clock.RealNow, 0);
        MyPlaySound.Play(Globe.guoangmofaSound);
    }

    protected override void OnFrame()
    {
        progress.FillAmount = Maths.Clamp01(Elapsed / Seconds);
        if (Elapsed >= Seconds)
            End(watched: true);
    }

    private void End(bool watched)
    {
        if (!Owner.Active)
            return;
        Owner.Active = false;
        Ended.Raise(watched);
    }
}
