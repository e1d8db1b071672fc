namespace SunnyLane.Game;

/// <summary>The twin of <see cref="OldGoodsItem"/>, for the game in which one old good is dragged.</summary>
public sealed class OldGoodsItem2 : OldGoodsItem;
