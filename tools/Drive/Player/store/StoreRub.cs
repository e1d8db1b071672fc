namespace SunnyLane.Drive;

/// <summary>Rubs a cleaning tool to and fro over the dirty spot that it rests on, until the spot is clean.</summary>
public sealed class StoreRub : Tactic
{
    private const float Stroke = 0.6f;
    private const int MostStrokes = 80;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        from spot in Scenes.FindAll<MaBuCaAnim2>()
        where spot.IsLive && spot.touchPad.isPlaying && spot.value < 1 && Reach.CanTouch(spot.Owner)
        select new PlayerMove($"rub {spot.Owner.Parent?.Name}/{spot.Name}", game => Rub(game, spot));

    private static void Rub(Session game, MaBuCaAnim2 spot)
    {
        var middle = spot.Owner.Position;
        game.Down(Spot.World(middle));
        for (var stroke = 0; stroke < MostStrokes && spot.value < 1 && spot.IsLive; stroke++)
            game.Move(Spot.World(middle + (stroke % 2 == 0 ? Stroke : -Stroke, stroke % 3 * 0.1f)), 0.12f);
        game.Up();
    }
}
