namespace SunnyLane.Drive;

/// <summary>Walks to the game that it wants: out of the restaurant, onto the stage or into the funfair and onto its ticket.</summary>
public sealed class GoToGames : Tactic
{
    public override Urgency Urgency => Urgency.Errand;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        (Scenes.Current, Outings.Wanted) switch
        {
            (_, null) => [],
            // Won once is enough: it heads nowhere while the game sees it out.
            (_, var wanted) when Outings.Won.Contains(wanted) => [],
            (SceneNames.Restaurant or SceneNames.Opening, _) => TapIfThere("Display/town"),
            (SceneNames.Town, SceneNames.Concert) => TapIfThere("town/concert-stage"),
            (SceneNames.Town, _) => TapIfThere("town/funfair"),
            (SceneNames.Funfair, var wanted) => TapIfThere($"tickets/{wanted}"),
            // A stray tap may have opened another place on the way: it goes back to the town.
            (var scene, var wanted) when scene != wanted && scene != Launch.FirstScene => TapIfThere("Display/town"),
            _ => [],
        };
}
