namespace SunnyLane.Game;

/// <summary>Swells and shrinks its object between two scales, and eases back to 1 when stopped.</summary>
public sealed class UIScaleAnim : LoopAnim
{
    public Vec scaleMin = Vec.All(0.9f),
        scaleMax = Vec.All(1.1f);
    public float durationMin = 1,
        durationMax = 1;
    public Ease ease = Ease.Linear;
    public bool autoStart = true;

    /// <summary>Declared for scenes; a finger does not stop the loop.</summary>
    public bool StopWhenTouch;

    /// <summary>True from Play until Stop. Starting by itself does not count.</summary>
    public bool isPlaying;

    public void Play()
    {
        isPlaying = true;
        Pulse();
    }

    public void Stop()
    {
        isPlaying = false;
        Chain.Through([Vec.One], LegTo);
    }

    protected override void AutoPlay()
    {
        if (autoStart)
            Pulse();
    }

    private void Pulse() => Chain.Alternate(scaleMax, scaleMin, LegTo);

    private Tween LegTo(Vec scale) => Owner.ScaleTo(scale, Dice.Range(durationMin, durationMax)).Eased(ease);
}
