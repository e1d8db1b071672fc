namespace SunnyLane.Drive;

/// <summary>Walks to the game that it wants: out of the restaurant, onto the stage or into the funfair and onto its ticket; and back once it is won.</summary>
public sealed class GoToGames : Tactic
{
    public override Urgency Urgency => Urgency.Errand;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        (Scenes.Current, Outings.Wanted) switch
        {
            (_, null) => [],
            // The trail is a face of the town with a way of its own back to the town, and levels that lead only onward.
            _ when TrailLevels.OnTrail => TapIfThere("Canvas/town"),
            (var scene, var wanted) when Outings.Won.Contains(wanted) => WayBack(scene, wanted),
            (SceneNames.Restaurant or SceneNames.Opening, _) => TapIfThere("Display/town"),
            (SceneNames.Town, SceneNames.Concert) => TapIfThere("town/concert-stage"),
            (SceneNames.Town, _) => TapIfThere("town/funfair"),
            (SceneNames.Funfair, var wanted) => TapIfThere($"tickets/{wanted}"),
            // A stray tap may have opened another place on the way: it goes back to the town.
            (var scene, var wanted) when scene != wanted && scene != Launch.FirstScene => TapIfThere("Display/town"),
            _ => [],
        };

    /// <summary>
    /// Won once is enough: it goes back to where the game leads, and not into the game again. In the game its own way
    /// on leads there, and from the town the walk to the restaurant.
    /// </summary>
    private static IEnumerable<PlayerMove> WayBack(string scene, string game) =>
        scene == game || scene == Outings.HomeOf(game) || scene is SceneNames.Town or SceneNames.Opening
            ? []
            : TapIfThere("Display/town");
}
