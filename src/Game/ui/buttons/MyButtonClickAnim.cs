namespace SunnyLane.Game;

/// <summary>Click feedback that squashes and sparkles. <see cref="onClick"/> is raised for accepted presses only.</summary>
public sealed class MyButtonClickAnim : ClickFeedback
{
    public float scaleValue1 = 0.7f;
    public float scaleValue2 = 1;

    /// <summary>What is squashed, if not the button itself.</summary>
    public SceneObject? scaleTran;
    public CallbackEvent onClick = new();

    public MyButtonClickAnim() => (particleName, disableTime) = (nameof(ParticleManager.SmallSuccess), 0.2f);

    protected override void Accept() => onClick.Raise();

    protected override void Animate() => Squash(scaleTran ?? Owner, Vec.All(scaleValue1), Vec.All(scaleValue2));
}
