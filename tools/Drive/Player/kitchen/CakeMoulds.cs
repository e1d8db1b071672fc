namespace SunnyLane.Drive;

/// <summary>Presses each cake once, where plain dragging would go on changing its mind.</summary>
public sealed class CakeMoulds : KitchenTactic
{
    private readonly KitchenDrags drags = new();

    public override Urgency Urgency => Urgency.Errand;

    /// <summary>Whether a move presses a cake with the shape that the order card shows for it.</summary>
    public static bool IsOrdered(PlayerMove move) =>
        Presses(move, "tudou0", OrderCard.ShapeFor(0)) || Presses(move, "tudou1", OrderCard.ShapeFor(1));

    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player)
    {
        if (Scenes.Find<LV3>() is not { } level || !Reach.CanSee(level.muju) || Reach.CanSee(NextButton))
            return [];
        List<PlayerMove> presses = IsPressing(level) ? [] : [.. drags.Moves(player).Where(IsOnPlainBall)];
        return presses.DefaultIfEmpty(new("watch the moulds", game => game.Wait(0.4f)));
    }

    private static bool Presses(PlayerMove move, string cake, string? shape) =>
        shape is not null && Choosing(cake)(move) && Choosing(shape)(move);

    private static bool IsPressing(LV3 level) => LV3.Shapes.Any(shape => !level.muju[shape].Active);

    /// <summary>The move is on a cake that shows no shape yet.</summary>
    private static bool IsOnPlainBall(PlayerMove move) =>
        Reach.TryFind(Choosing("tudou0")(move) ? "tudou0" : "tudou1") is { } cake
        && !LV3.Shapes.Any(shape => cake.Find(shape) is { } look && Reach.CanSee(look));
}
