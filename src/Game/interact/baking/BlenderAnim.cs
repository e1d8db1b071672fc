namespace SunnyLane.Game;

/// <summary>A whisk that stays upright while it is carried round the bowl.</summary>
public sealed class BlenderAnim : Component
{
    public SceneObject? UnRotateSlot;
    public ViewItemDisplay? jiaoBanBangView;

    public void Show() => jiaoBanBangView?.Show();

    public void Hide() => jiaoBanBangView?.Hide();

    protected override void OnLateFrame() => UnRotateSlot?.Angles = Vec.Zero;
}
