namespace SunnyLane.Game;

/// <summary>Collects its object's children into a list.</summary>
public sealed class AddParent : Component
{
    public List<SceneObject> tran = [];

    public void Init() => tran.AddRange(Owner.Children);
}
