namespace SunnyLane.Game;

/// <summary>Grows and shrinks every emitter below it.</summary>
public sealed class UIParticleScale : Component
{
    private const float StartDelay = 0.8f;
    private const float StartTime = 0.5f;
    private const float HideTime = 1;

    /// <summary>The scale that <see cref="Hide"/> reaches.</summary>
    public float psScaleFloat = 1;

    /// <summary>The scale that <see cref="Show"/> reaches.</summary>
    public float psScaleFloat_new = 0.5f;
    public float time = 1;
    public bool isStart;

    private float psScale;

    public void Show() => ScaleTo(psScaleFloat_new, time);

    public void Hide() => ScaleTo(psScaleFloat, HideTime);

    protected override void OnStart()
    {
        if (isStart)
            MyVantrel.Run(StartDelay, () => ScaleTo(psScaleFloat_new, StartTime));
    }

    private void ScaleTo(float goal, float seconds) =>
        Tweens.Value(() => psScale, scale => ParticleTools.ScaleAll(Owner, psScale = scale), goal, seconds, this);
}
