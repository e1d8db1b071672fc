namespace SunnyLane.Game;

/// <summary>A cut that a tool must make in one stroke. The passed part lights up.</summary>
public sealed class ArrowBtn_Collider : ToolTrack
{
    public override bool Resumes => false;
}
