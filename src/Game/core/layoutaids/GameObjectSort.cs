namespace SunnyLane.Game;

/// <summary>Puts the active objects below it in the order of their names, each among its own siblings.</summary>
public sealed class GameObjectSort : Component
{
    private List<SceneObject> ByName => ArrayTools.Sort(Owner.Subtree(includeInactive: false).Skip(1));

    public void Sort() => ByName.ForEach(item => item.BringToFront());

    /// <summary>In descending order.</summary>
    public void Sort2() => ByName.ForEach(item => item.SendToBack());
}
