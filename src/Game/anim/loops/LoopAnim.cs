namespace SunnyLane.Game;

/// <summary>What the self-running tween components share: one chain of legs, and a rest pose that is noted once.</summary>
public abstract class LoopAnim : Component
{
    private bool restIsKnown;

    /// <summary>The leg in progress.</summary>
    public Tween? tweener => Chain.Current;

    protected TweenChain Chain { get; } = new();

    protected sealed override void OnStart()
    {
        EnsureRest();
        AutoPlay();
    }

    /// <summary>Begins whatever the scene asked to run by itself.</summary>
    protected virtual void AutoPlay() { }

    protected virtual void RecordRest() { }

    /// <summary>Called by every operation that needs the rest pose, since one may come before the start.</summary>
    protected void EnsureRest()
    {
        if (restIsKnown)
            return;
        restIsKnown = true;
        RecordRest();
    }
}
