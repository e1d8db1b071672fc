namespace SunnyLane.Drive;

/// <summary>Presses each cake once, where plain dragging would go on changing its mind.</summary>
public sealed class CakeMoulds : KitchenTactic
{
    /// <summary>The first cake lies on the left of the board, as its shape does on the order card.</summary>
    private static readonly string[] Cakes = ["tudou0", "tudou1"];

    public override Urgency Urgency => Urgency.Errand;

    /// <summary>Whether a move presses a cake with the shape that the order card shows for it.</summary>
    public static bool IsOrdered(PlayerMove move) =>
        Presses(move, Cakes[0], OrderCard.ShapeFor(0)) || Presses(move, Cakes[1], OrderCard.ShapeFor(1));

    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player)
    {
        if (Scenes.Find<LV3>() is not { } level || !Reach.CanSee(level.muju) || Reach.CanSee(NextButton))
            return [];
        List<PlayerMove> presses = IsPressing(level) ? [] : [.. Presses(level.muju, player)];
        return presses.DefaultIfEmpty(new("watch the moulds", game => game.Wait(0.4f)));
    }

    /// <summary>Each mould on the tray to each cake that shows no shape yet.</summary>
    private static IEnumerable<PlayerMove> Presses(SceneObject tray, AutoPlayer player) =>
        from mould in tray.AllBelow<DragImage_1>()
        where KitchenDrags.CanPickUp(mould)
        from cake in Cakes.Select(Reach.TryFind).OfType<SceneObject>().Where(IsPlainBall)
        select new PlayerMove($"drag {KitchenDrags.ItemName(mould)} to {cake.Parent?.Name}/{cake.Name}", _ =>
            KitchenDrags.Carry(player, mould, toward: cake)
        );

    private static bool Presses(PlayerMove move, string cake, string? shape) =>
        shape is not null && Choosing(cake)(move) && Choosing(shape)(move);

    private static bool IsPressing(LV3 level) => LV3.Shapes.Any(shape => !level.muju[shape].Active);

    private static bool IsPlainBall(SceneObject cake) =>
        Reach.CanSee(cake) && !LV3.Shapes.Any(shape => cake.Find(shape) is { } look && Reach.CanSee(look));
}
