namespace SunnyLane.Game;

/// <summary>Sweeps an emitter downwards in S-shaped waves.</summary>
public sealed class STypeParticle : Component
{
    public SceneObject slot = null!;

    /// <summary>The start, and a point whose height ends the sweep and whose offset is the swing.</summary>
    public SceneObject pos1 = null!,
        pos2 = null!;
    public float offsetX;
    public float time = 2;
    public int waveCount = 1;

    private Vec posOld;

    public void Play()
    {
        Reset();
        slot.MoveYTo(pos2.Position.Y, time).Linear();
        var swings = new Sequence(slot);
        for (var swing = 0; swing < 2 * waveCount; swing++)
        {
            var half = time / waveCount / 4;
            swings.Append(slot.MoveXTo(posOld.X + (swing % 2 == 0 ? offsetX : -offsetX), half).Eased(Ease.OutQuad));
            swings.Append(slot.MoveXTo(posOld.X, half).Eased(Ease.InQuad));
        }
        MyVantrel.Run(2 * time, StopEmitters);
    }

    public void Reset()
    {
        slot.Position = posOld = pos1.Position;
        offsetX = pos2.Position.X - posOld.X;
        // A frame later, so that nothing is left behind where the emitter stood.
        CallLater(Clock.Delta, () => slot.AllBelow<Particles>(includeInactive: true).ForEach(ParticleManager.Play));
    }

    protected override void OnWake() => StopEmitters();

    private void StopEmitters()
    {
        foreach (var emitter in slot.AllBelow<Particles>(includeInactive: true))
        {
            // One that has yet to wake must not start by itself either.
            emitter.PlaysWhenEnabled = false;
            emitter.Stop();
        }
    }
}
