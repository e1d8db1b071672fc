namespace SunnyLane.Game;

/// <summary>Runs the path on its object again each time that it ends.</summary>
public sealed class UIMovePathAutoLoop : Component
{
    public void Restart() => Need<UIMovePath>().Move();

    protected override void OnStart()
    {
        Need<UIMovePath>().finMsg = new(Owner, nameof(Restart));
        Restart();
    }
}
