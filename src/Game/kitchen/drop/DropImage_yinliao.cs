namespace SunnyLane.Game;

/// <summary>The zone of a drink, which closes itself and does not name what it took.</summary>
public sealed class DropImage_yinliao : EntryZone<DragImage_yinliao>
{
    protected override void Take(DragImage_yinliao item) => Owner.Group.Blocks = false;
}
