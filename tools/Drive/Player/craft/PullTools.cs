namespace SunnyLane.Drive;

/// <summary>
/// Pulls a tool down off a board when a hand nods down over it, or when rings spread from a place that waits for a
/// tool which comes off the board whole, and carries that one on to the place.
/// </summary>
public sealed class PullTools : Tactic
{
    /// <summary>Down past the point where a pull counts as one, in logical pixels.</summary>
    private static readonly Vec Pull = (0, -160);

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        foreach (var hand in Scenes.FindAll<HandGuide>().Where(hand => Reach.CanSee(hand.Owner)))
        {
            // The tool that the hand is drawn on.
            if (hand.Owner.GetAbove<UIInteractiveManager>()?.Owner is { } tool && Reach.CanTouch(tool))
                yield return new($"pull {tool.Name} off the board", game => PullDown(game, tool));
        }
        foreach (var rings in Scenes.FindAll<GuideParticleRound>().Where(rings => Reach.CanSee(rings.Owner)))
        {
            foreach (var tool in Reach.Touchable<DragBtnCreater>())
                yield return new($"bring {tool.Owner.Name} to the rings", game => Bring(game, tool.Owner, rings.Owner));
        }
    }

    private static void PullDown(Session game, SceneObject tool)
    {
        game.Down(tool);
        game.Move(Spot.World(game.FingerPosition + Pull * CoordinateConversion.UIDistance2World));
        game.Up();
    }

    private static void Bring(Session game, SceneObject tool, SceneObject place)
    {
        game.Down(tool);
        game.Move(Spot.World(game.FingerPosition + Pull * CoordinateConversion.UIDistance2World));
        game.Move(Spot.World(place.Position), 0.5f);
        game.Wait(0.2f);
        game.Up();
    }
}
