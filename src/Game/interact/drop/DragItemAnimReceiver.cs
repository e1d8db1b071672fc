namespace SunnyLane.Game;

/// <summary>A companion of a target's launcher that does nothing with what the launcher reports.</summary>
public sealed class DragItemAnimReceiver : Component
{
    private void Receive(SceneObject launcher) { }
}
