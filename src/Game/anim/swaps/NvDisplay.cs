namespace SunnyLane.Game;

/// <summary>"Girl": holds the pictures of a girl's figure, for the scene to pick from.</summary>
public sealed class NvDisplay : Finishable
{
    public SceneObject[] displayArray = [];

    protected override void OnStart() => displayArray = displayArray.OrChildrenOf(Owner);
}
