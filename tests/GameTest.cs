namespace SunnyLane.Tests;

/// <summary>The base of tests that run the real engine. A test fails if the game logged an error that it did not take.</summary>
public abstract class GameTest : IDisposable
{
    protected Session Game { get; } = new();

    public void Dispose()
    {
        var errors = Game.TakeErrors();
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct().Take(5)));
    }

    protected static void AssertNear(Vec expected, Vec actual, float tolerance = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but was {actual}.");

    /// <summary>Loads a small scene of the test's own, lets it wake and start, and gives what its builder gave.</summary>
    protected T Stage<T>(Func<SceneObject, T> build)
    {
        T built = default!;
        Scenes.Define("Fixture", canvas => built = build(canvas));
        Game.Load("Fixture");
        Assert.True(built is not null, string.Join('\n', Game.Errors));
        return built;
    }

    /// <summary>Loads an empty scene and gives its canvas.</summary>
    protected SceneObject Stage() => Stage(canvas => canvas);
}
