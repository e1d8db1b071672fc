namespace SunnyLane.Drive;

/// <summary>Rubs, swipes, and taps what a hand is tapping.</summary>
public sealed class KitchenGestures : KitchenTactic
{
    private const float StrokeSeconds = 0.12f;
    private const int MostStrokes = 60;
    private const int ShotAfter = 4;
    private const float Standing = 0.95f;
    private static readonly Vec Stroke = Vec.Right * StrokeCounter.StrokeLength * 1.3f;

    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player)
    {
        foreach (var area in Reach.Touchable<RubArea>())
            yield return new($"rub {area.Owner.Parent?.Name}/{area.Name}", _ => Rub(player, area));
        foreach (
            var track in Scenes.FindAll<FingerTrack>().Where(track => Waits(track.Owner) && Reach.CanTouch(track.Owner))
        )
            yield return new($"swipe {track.Name}", game => game.Swipe(track));
        foreach (var hand in Scenes.FindAll<HintHand>().Where(hand => hand.to is null && Reach.CanSee(hand.Owner)))
        {
            if (
                HitTest.Top(hand.Owner.Parent!.Position)?.GetAbove<Button>() is { } button
                && Reach.CanTouch(button.Owner)
            )
                yield return Tap(button.Owner);
        }
    }

    /// <summary>A track stands in full while it waits; one that is done fades away at once.</summary>
    private static bool Waits(SceneObject track) => track.Get<AlphaGroup>() is { Alpha: >= Standing };

    private static void Rub(AutoPlayer player, RubArea area)
    {
        var game = player.Game;
        game.Down(area);
        var start = game.FingerPosition;
        for (var stroke = 0; stroke < MostStrokes && Reach.CanSee(area.Owner); stroke++)
        {
            game.Move(Spot.World(start + Stroke * (stroke % 2 == 0 ? 1 : -1)), StrokeSeconds);
            // A picture in mid-rub, whatever count the area keeps.
            if (stroke == ShotAfter)
                player.Shoot("rubbing");
        }
    }
}
