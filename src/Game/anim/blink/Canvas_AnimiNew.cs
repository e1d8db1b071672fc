namespace SunnyLane.Game;

/// <summary>Flickers its object between full and half alpha while it plays.</summary>
public sealed class Canvas_AnimiNew : Finishable
{
    public bool isFlicker;

    public AlphaGroup canvasGroup => Owner.Group;

    public void Play() => isFlicker = true;

    public override void Finish()
    {
        (isFlicker, canvasGroup.Alpha) = (false, 0);
        base.Finish();
    }

    protected override void OnFrame()
    {
        if (isFlicker)
            canvasGroup.Alpha = Clock.Now % 1 > 0.5 ? 1 : 0.5f;
    }
}
