/*
 * Sets the object's active state before it plays or stops the emitter, and skips an emitter that
 * does not exist, so SwitchAll tolerates gaps in its array.
 */
namespace SunnyLane.Game;

/// <summary>Turns emitters on and off, together with their objects.</summary>
internal static class ParticleSwitch
{
    public static void Switch(this Particles? emitter, bool on)
    {
        if (!emitter.Exists())
            return;
        emitter.Owner.Active = on;
        if (on)
            emitter.Play();
        else
            emitter.Stop();
    }

    public static void SwitchAll(this Particles[] emitters, bool on) =>
        Array.ForEach(emitters, emitter => emitter.Switch(on));
}
