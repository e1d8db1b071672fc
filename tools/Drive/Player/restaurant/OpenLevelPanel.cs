/*
 * Offers one look at the level panel for each level below the top, while no panel shows.
 */
namespace SunnyLane.Drive;

/// <summary>Looks once at each level's preview of the next.</summary>
public sealed class OpenLevelPanel : Tactic
{
    public override Urgency Urgency => Urgency.Errand;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (
            DiTu.instance.OrNull() is not { } hub
            || HubSight.ShowsPanel(hub)
            || PlayerLevel.level_num == PlayerLevel.Top
        )
            yield break;
        // Plays are counted by name: level 3 gives "preview level 4", and level 4 starts a new
        // count.
        var name = $"preview level {PlayerLevel.level_num + 1}";
        if (player.TimesPlayed(name) == 0 && Reach.CanTouch(hub.dengjiBtn.Owner))
            yield return new PlayerMove(name, game => LookAt(game, hub));
    }

    /// <summary>
    /// Leaves the panel open; closing it falls to the overlay tactics.
    /// </summary>
    private static void LookAt(Session game, DiTu hub)
    {
        game.Tap(hub.dengjiBtn);
        game.Wait(1);
    }
}
