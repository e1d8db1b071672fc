namespace SunnyLane.Game;

/// <summary>Wobbles the item of a switched-off drag slot when the slot is pressed.</summary>
public sealed class ClickRock2 : WrongItemWobble
{
    protected override void Answer()
    {
        if (Get<DragImage_1>() is { Enabled: false, hide_go: { } item })
            Refuse(item);
    }
}
