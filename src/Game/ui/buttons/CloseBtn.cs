namespace SunnyLane.Game;

/// <summary>A button that sends "Hide" to a panel.</summary>
public sealed class CloseBtn : ClickListener
{
    public SceneObject? targetGO;

    protected override void OnClick() => targetGO?.Send(nameof(AnimatedView.Hide));
}
