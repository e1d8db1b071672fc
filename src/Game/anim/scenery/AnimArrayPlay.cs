namespace SunnyLane.Game;

/// <summary>Puppets to play one after another, each for its time. Playing them does nothing yet.</summary>
public sealed class AnimArrayPlay : Component
{
    public Puppet[] array = [];
    public float[] times = [];
    public int index;

    public void Play() { }
}
