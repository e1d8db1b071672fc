namespace SunnyLane.Game;

/// <summary>A join-the-dots figure that the scene tells of each point reached.</summary>
public sealed class DragDrawCurve : DottedFigure
{
    protected override bool LiftsPen => false;
}
