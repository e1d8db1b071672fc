namespace SunnyLane.Tests;

/// <summary>The base of tests that watch the engine's callbacks through probes.</summary>
public abstract class EngineTest : GameTest
{
    protected Notes Notes { get; } = [];

    protected Probe Watch(SceneObject item) => item.Add(new Probe { Notes = Notes });
}
