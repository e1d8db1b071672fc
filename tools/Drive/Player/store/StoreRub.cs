namespace SunnyLane.Drive;

/// <summary>Rubs a cleaning tool to and fro over the dirty spot that it rests on, while any dirt is left to see.</summary>
public sealed class StoreRub : Tactic
{
    private const float Stroke = 0.6f;
    private const int MostStrokes = 80;

    /// <summary>Dirt fades with each rub; even a trace of it is worth another.</summary>
    private const float TraceOfDirt = 0.01f;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from spot in Scenes.FindAll<MaBuCaAnim2>()
        where ToolRests(spot) && IsDirty(spot) && Reach.CanTouch(spot.Owner)
        select new PlayerMove($"rub {spot.Owner.Parent?.Name}/{spot.Name}", game => Rub(game, spot));

    /// <summary>The tool sits on the spot, and does not move on until the spot is clean.</summary>
    private static bool ToolRests(MaBuCaAnim2 spot) => spot.slot.Children.Any(Reach.CanSee);

    private static bool IsDirty(MaBuCaAnim2 spot) =>
        spot.display is { } dirt && dirt.ActiveInTree && AlphaGroup.TotalAlpha(dirt) > TraceOfDirt;

    private static void Rub(Session game, MaBuCaAnim2 spot)
    {
        var middle = spot.Owner.Position;
        game.Down(Spot.World(middle));
        for (var stroke = 0; stroke < MostStrokes && IsDirty(spot) && ToolRests(spot); stroke++)
            game.Move(Spot.World(middle + (stroke % 2 == 0 ? Stroke : -Stroke, stroke % 3 * 0.1f)), 0.12f);
        game.Up();
    }
}
