namespace SunnyLane.Game;

/// <summary>A join-the-dots figure whose points report the pen by themselves.</summary>
public sealed class DragDrawLine : DottedFigure
{
    protected override bool LiftsPen => true;
}
