namespace SunnyLane.Game;

/// <summary>Has the join-the-dots figures below it drawn one after another.</summary>
public sealed class DragDrawLineManager : PenWork
{
    private const float PenDelay = 0.1f;

    public DragDrawLine[] dragDrawLines = [];

    public void Play()
    {
        index = -1;
        Next();
    }

    public override void Finish()
    {
        PutPenAway();
        base.Finish();
    }

    protected override void OnWake()
    {
        base.OnWake();
        dragDrawLines = [.. Owner.AllBelow<DragDrawLine>()];
    }

    private void Next()
    {
        if (dragDrawLines.ElementAtOrDefault(++index) is not { } figure)
        {
            Finish();
            return;
        }
        // Listening comes first, since a figure without points finishes as it is played.
        figure.finEvent.AddAfresh(Next);
        figure.Play();
        if (figure.pointCount > 0)
            MyVantrel.Run(PenDelay, () => figure.Arm(dragItem));
    }
}
