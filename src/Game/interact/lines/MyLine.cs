/*
 * Rebuilds the line from both objects' current positions late in each frame, until Stop switches
 * the owner off.
 */
namespace SunnyLane.Game;

/// <summary>Keeps a drawn line between two objects.</summary>
public sealed class MyLine : Component
{
    public LineRenderer line = null!;
    public SceneObject tran1 = null!,
        tran2 = null!;

    public void Stop() => Owner.Active = false;

    protected override void OnLateFrame()
    {
        // Without this, two more points would pile up each frame.
        line.Points.Clear();
        line.Points.Add(tran1.Position.Flat);
        line.Points.Add(tran2.Position.Flat);
    }
}
