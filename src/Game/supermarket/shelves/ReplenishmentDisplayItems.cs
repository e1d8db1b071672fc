namespace SunnyLane.Game;

/// <summary>A restocking card: a good to drag back onto the shelf, and what it costs.</summary>
public sealed class ReplenishmentDisplayItems : RequirementDisplayItem
{
    protected override string Prefix => "$";

    protected override bool Outlined => false;
}
