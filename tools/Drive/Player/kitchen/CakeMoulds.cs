namespace SunnyLane.Drive;

/// <summary>Presses each cake once, where plain dragging would go on changing its mind.</summary>
public sealed class CakeMoulds : KitchenTactic
{
    private readonly KitchenDrags drags = new();

    public override Urgency Urgency => Urgency.Errand;

    /// <summary>Whether a move presses a cake with the shape that the order card shows for it.</summary>
    public static bool IsOrdered(PlayerMove move) =>
        Presses(move, "tudou0", MyGameManager.Instance.current_muju1)
        || Presses(move, "tudou1", MyGameManager.Instance.current_muju2);

    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player)
    {
        if (
            Scenes.Find<LV3>() is not { } level
            || !level.muju.Need<ViewItemDisplay>().isShowing
            || Reach.CanSee(NextButton)
        )
            return [];
        List<PlayerMove> presses = IsPressing(level) ? [] : [.. drags.Moves(player).Where(IsOnPlainBall)];
        return presses.DefaultIfEmpty(new("watch the moulds", game => game.Wait(0.4f)));
    }

    private static bool Presses(PlayerMove move, string cake, int shape) =>
        Choosing(cake)(move) && Choosing(LV3.Shapes[shape])(move);

    private static bool IsPressing(LV3 level) => LV3.Shapes.Any(shape => !level.muju[shape].Active);

    private static bool IsOnPlainBall(PlayerMove move) =>
        (Choosing("tudou0")(move) ? Globe.xingzhuang1 : Globe.xingzhuang2) == "";
}
