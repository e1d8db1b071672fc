namespace SunnyLane.Drive;

/// <summary>
/// Pulls a tool down off a board when its step waits for it: a tool that the pull fetches, or a copy that is carried
/// on to the place that waits for it.
/// </summary>
public sealed class PullTools : Tactic
{
    /// <summary>Down past the point where a pull counts as one, in logical pixels.</summary>
    private static readonly Vec Pull = (0, -160);

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        foreach (var chain in Scenes.FindAll<UIInteractiveManager>().Where(chain => chain.IsLive))
        {
            if (chain.CurrentStep is DragBtnSwitch { IsLive: true } fetch && Reach.CanTouch(fetch.This))
                yield return new($"pull {fetch.This.Name} off the board", game => PullDown(game, fetch.This));
            if (
                chain.CurrentStep is UIInteractiveTriggerItem { IsLive: true, triggerGO: { } area }
                && area.Get<TriggerActivation>() is not null
                && Reach.CanSee(area)
                && chain.Get<DragBtnCreater>() is not null
                && Reach.CanTouch(chain.Owner)
            )
                yield return new($"bring {chain.Owner.Name} to {area.Name}", game => Bring(game, chain.Owner, area));
        }
    }

    private static void PullDown(Session game, SceneObject tool)
    {
        game.Down(tool);
        game.Move(Spot.World(game.FingerPosition + Pull * CoordinateConversion.UIDistance2World));
        game.Up();
    }

    private static void Bring(Session game, SceneObject tool, SceneObject area)
    {
        game.Down(tool);
        game.Move(Spot.World(game.FingerPosition + Pull * CoordinateConversion.UIDistance2World));
        game.Move(Spot.World(area.Position), 0.5f);
        game.Wait(0.2f);
        game.Up();
    }
}
