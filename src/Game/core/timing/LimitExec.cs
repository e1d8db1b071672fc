namespace SunnyLane.Game;

/// <summary>The scene's rate limiter, which keeps a record for each component and key.</summary>
public sealed class LimitExec : Singleton<LimitExec>
{
    private readonly Dictionary<(Component, string), LimitExecStruct> data = [];

    /// <summary>Passes the first time, and after that only once the interval has gone by. A negative one never does.</summary>
    public bool IsUsable(string key, float intervalTime, Component component)
    {
        var now = (float)Clock.Now;
        if (
            data.TryGetValue((component, key), out var record)
            && (intervalTime < 0 || now <= record.lastExecTime + intervalTime)
        )
            return false;
        data[(component, key)] = new(now);
        return true;
    }

    private readonly record struct LimitExecStruct(float lastExecTime);
}
