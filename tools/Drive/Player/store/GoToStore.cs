namespace SunnyLane.Drive;

/// <summary>
/// When a day in the store is wanted: out of the restaurant to the town, and in at the supermarket. A kitchen has no way
/// out, so an order in hand is cooked and served first.
/// </summary>
public sealed class GoToStore : Tactic
{
    /// <summary>Set by whoever wants a day in the store; the town's other ways are taken otherwise.</summary>
    public static bool IsWanted { get; set; }

    public override Urgency Urgency => Urgency.Errand;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        !IsWanted || MySceneLoader.IsBusy ? []
        : Scenes.Current == SceneNames.Town ? TapIfThere("town/supermarket")
        : Scenes.Current == SceneNames.Restaurant ? TapIfThere("town")
        : [];
}
