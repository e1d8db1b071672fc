namespace SunnyLane.Game;

/// <summary>Turns a view's effects on and off, together with their objects.</summary>
internal static class ParticleSwitch
{
    public static void SwitchAll(this Particles[] emitters, bool on)
    {
        foreach (var emitter in emitters.Where(emitter => emitter.Exists()))
        {
            emitter.Owner.Active = on;
            if (on)
                emitter.Play();
            else
                emitter.Stop();
        }
    }
}
