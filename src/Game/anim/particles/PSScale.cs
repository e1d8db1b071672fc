namespace SunnyLane.Game;

/// <summary>Brings every emitter below it to its natural size.</summary>
public sealed class PSScale : Finishable
{
    public float psScaleFloat;

    public void Play() => ParticleTools.ScaleAll(Owner, psScaleFloat = 1);

    protected override void OnStart() => Play();
}
