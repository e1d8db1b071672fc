namespace SunnyLane.Drive;

/// <summary>A tactic that is only at work in the five kitchens.</summary>
public abstract class KitchenTactic : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    /// <summary>The work is done, and the next button shows.</summary>
    public static bool IsFinished => Reach.CanSee(NextButton);

    protected static SceneObject? NextButton => JinDu.instance.Owner.Root.Find("kitchen/xiayibu");

    /// <summary>For <see cref="AutoPlayer.Prefers"/>: likes the moves that name one of these things.</summary>
    public static Func<PlayerMove, bool> Choosing(params string[] names) =>
        move => move.Name.Split(' ', '/').Any(names.Contains);

    /// <summary>For <see cref="AutoPlayer.Prefers"/>: likes the foods and the shapes that the customer asked for.</summary>
    public static bool AsOrdered(PlayerMove move) => Choosing([.. OrderCard.Foods])(move) || CakeMoulds.IsOrdered(move);

    public sealed override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        JinDu.instance.Exists() ? MovesInKitchen(player) : [];

    protected abstract IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player);
}
