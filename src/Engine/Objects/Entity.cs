using System.Diagnostics.CodeAnalysis;

namespace SunnyLane.Engine;

/// <summary>A scene object or a component. Once destroyed it tests as absent, while its fields stay readable.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Destroys it after some game time.</summary>
    public void Destroy(float delay) => Lifecycle.Calls.Add(delay, Destroy, tag: null, this);

    public abstract void DestroyNow();
}
