namespace SunnyLane.Tests;

/// <summary>Counts the "Play" messages that its object gets.</summary>
internal sealed class Ear : Component
{
    public int Plays { get; private set; }

    public static Ear On(SceneObject parent) => parent.Child("ear").Add<Ear>();

    public void Play() => Plays++;
}
