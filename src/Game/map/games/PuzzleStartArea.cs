namespace SunnyLane.Game;

/// <summary>Where a puzzle figure stands: a piece stays only if it touches this, or touches a piece that is joined to it.</summary>
public sealed class PuzzleStartArea : Component, ITriggerHandler
{
    public List<SceneObject> collisionGOs = [];

    void ITriggerHandler.OnTriggerEnter(Trigger other)
    {
        if (!collisionGOs.Contains(other.Owner))
            collisionGOs.Add(other.Owner);
    }

    void ITriggerHandler.OnTriggerExit(Trigger other) => collisionGOs.Remove(other.Owner);
}
