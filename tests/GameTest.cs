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

    /// <summary>Tells how often an event has been raised since.</summary>
    protected static Func<int> Count(CallbackEvent raised)
    {
        var times = 0;
        raised.Wire(() => times++);
        return () => times;
    }

    /// <summary>The sounds played from now on, by name.</summary>
    protected static List<string> Listen()
    {
        List<string> heard = [];
        Sounds.Played += heard.Add;
        return heard;
    }

    /// <summary>Whether a child could touch the object whose path ends so.</summary>
    protected static bool Offers(string pathEnd) => Reach.CanTouch(Reach.TryFind(pathEnd));

    /// <summary>Taps something that a child could reach, and lets what follows settle.</summary>
    protected void Press(SceneObject target, float settle = 1.3f)
    {
        Assert.True(Reach.CanTouch(target), $"{target} is out of reach.");
        Game.Tap(target);
        Game.Wait(settle);
    }

    protected void Press(Component target) => Press(target.Owner);

    /// <summary>Presses each of these in turn, by the end of its path.</summary>
    protected void Press(params string[] pathEnds) => Array.ForEach(pathEnds, pathEnd => Press(Reach.Find(pathEnd)));

    /// <summary>Loads a small scene of the test's own, lets it wake and start, and gives what its builder gave.</summary>
    protected T Stage<T>(Func<SceneObject, T> build)
    {
        T built = default!;
        Scenes.Define("Fixture", canvas => built = build(canvas));
        Game.Load("Fixture");
        Assert.True(built is not null, string.Join('\n', Game.Errors));
        return built;
    }

    /// <summary>Collects until what nothing holds is gone, finalisers included.</summary>
    protected static void CollectAll()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Loads an empty scene and gives its canvas.</summary>
    protected SceneObject Stage() => Stage(canvas => canvas);
}
