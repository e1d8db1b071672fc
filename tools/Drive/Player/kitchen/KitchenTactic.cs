namespace SunnyLane.Drive;

/// <summary>A tactic that is only at work in the five kitchens.</summary>
public abstract class KitchenTactic : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    protected static SceneObject? NextButton => JinDu.instance.Owner.Root.Find("kitchen/xiayibu");

    /// <summary>For <see cref="AutoPlayer.Prefers"/>: likes the moves that name one of these things.</summary>
    public static Func<Move, bool> Choosing(params string[] names) =>
        move => move.Name.Split(' ', '/').Any(names.Contains);

    /// <summary>For <see cref="AutoPlayer.Prefers"/>: likes the foods that the customer asked for.</summary>
    public static bool AsOrdered(Move move) => Choosing([.. MyGameManager.Instance.currentXuQiu])(move);

    public sealed override IEnumerable<Move> Moves(AutoPlayer player) =>
        JinDu.instance.Exists() ? MovesInKitchen(player) : [];

    protected abstract IEnumerable<Move> MovesInKitchen(AutoPlayer player);

    /// <summary>Takes the finger, which is down already, along what is left of a track.</summary>
    protected static void Follow(Session game, ArrowTrack track, Vec aim = default)
    {
        foreach (var segment in track.btns.Skip(Math.Max(track.currentIndex, 0)))
        {
            if (!track.Exists() || track.IsFinished)
                return;
            game.Move(Spot.World(segment.Position - aim), 0.06f);
        }
        game.Step(2);
    }
}
