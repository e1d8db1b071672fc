namespace SunnyLane.Game;

/// <summary>Lets each component use each key once in a scene.</summary>
public sealed class LimitOnceExec : Singleton<LimitOnceExec>
{
    private readonly HashSet<(Component, string)> data = [];

    public bool IsUsable(string key, Component component) => data.Add((component, key));
}
