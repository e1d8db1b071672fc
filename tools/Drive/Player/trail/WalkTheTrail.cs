namespace SunnyLane.Drive;

/// <summary>
/// On the trail, taps the sign of an open level, and then watches the marker walk there. Without a level to play, it
/// takes the home button, as a child who came in by chance.
/// </summary>
public sealed class WalkTheTrail : Tactic
{
    /// <summary>The marker's walk and the zoom take 2.5 s before the level loads.</summary>
    private const float Walk = 4;

    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (!TrailLevels.OnTrail || MySceneLoader.IsBusy || Scenes.Find<MapSceneTemplate>() is not { } map)
            return [];
        if (!TrailLevels.Wanted)
            return TapIfThere("town");
        return map
            .buttons.Where(button => button.Enabled && Reach.CanTouch(button.Owner))
            .Select(button => Tap(button.Owner))
            .Select(tap =>
                tap with
                {
                    Play = game =>
                    {
                        tap.Play(game);
                        game.TryWaitUntil(() => MySceneLoader.IsLoading, Walk);
                    },
                }
            );
    }
}
