namespace SunnyLane.Drive;

/// <summary>Leaves the clothing house's rooms by "next" once nothing is left to try there.</summary>
public sealed class LeaveDressUpRoom : Tactic
{
    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        Scenes.Current is SceneNames.DressUp or SceneNames.MakeUp or SceneNames.Wardrobe ? TapIfThere("xiayibu") : [];
}
