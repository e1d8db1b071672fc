namespace SunnyLane.Drive;

/// <summary>Leaves the dress-up room by "next" once nothing is left to try there.</summary>
public sealed class LeaveDressUpRoom : Tactic
{
    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<Move> Moves(AutoPlayer player) =>
        Scenes.Current == SceneNames.DressUp ? TapIfThere("xiayibu") : [];
}
