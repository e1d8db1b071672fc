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
            .buttons.Where(button => Reach.CanTouch(button.Owner) && !Shunning.IsShunned(button.Owner))
            .Select(button => (button.Owner, Tap: Tap(button.Owner)))
            .Select(sign =>
                sign.Tap with
                {
                    Play = game =>
                    {
                        sign.Tap.Play(game);
                        // A locked sign takes the tap and nothing comes of it: it is left alone for a while.
                        if (!game.TryWaitUntil(() => MySceneLoader.IsLoading, Walk))
                            Shunning.Shun(sign.Owner);
                    },
                }
            );
    }
}
