namespace SunnyLane.Drive;

/// <summary>Leaves a game once it is won, by the victory view, and leaves the funfair when it wants nothing there.</summary>
public sealed class LeaveGames : Tactic
{
    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current == SceneNames.Funfair && (Outings.Wanted is null || Outings.Won.Contains(Outings.Wanted)))
            return TapIfThere("Display/town");
        return TapIfThere("way on/next")
            .Select(tap =>
                tap with
                {
                    Play = game =>
                    {
                        Outings.Won.Add(Scenes.Current);
                        tap.Play(game);
                    },
                }
            );
    }
}
