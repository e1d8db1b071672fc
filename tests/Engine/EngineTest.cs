namespace SunnyLane.Tests;

public abstract class EngineTest : GameTest
{
    protected Notes Notes { get; } = [];

    protected Probe Watch(SceneObject item) => item.Add(new Probe { Notes = Notes });
}
