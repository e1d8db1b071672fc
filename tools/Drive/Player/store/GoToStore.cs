namespace SunnyLane.Drive;

/// <summary>In the town, goes into the supermarket when a day there is wanted.</summary>
public sealed class GoToStore : Tactic
{
    /// <summary>Set by whoever wants a day in the store; the town's other ways are taken otherwise.</summary>
    public static bool IsWanted { get; set; }

    public override Urgency Urgency => Urgency.Errand;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        IsWanted && Scenes.Current == SceneNames.Town ? TapIfThere("town/supermarket") : [];
}
