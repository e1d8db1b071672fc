namespace SunnyLane.Drive;

/// <summary>Rubs, swipes, and taps what a hand is tapping.</summary>
public sealed class KitchenGestures : KitchenTactic
{
    private const float StrokeSeconds = 0.12f;
    private const int MostStrokes = 60;
    private const int ShotAfter = 4;
    private const float Standing = 0.95f;
    private static readonly Vec Stroke = Vec.Right * StrokeCounter.StrokeLength * 1.3f;

    /// <summary>A hand's round lasts a second or two: time for a whole press to be seen.</summary>
    private const float TwoRounds = 3;

    /// <summary>Moved this far while pressed, in world units, a hand is sliding.</summary>
    private const float Slid = 0.05f;

    /// <summary>Hands seen to slide, for as long as they show: the spot where they start is not one to tap.</summary>
    private static readonly HashSet<HintHand> Sliding = [];

    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player)
    {
        foreach (var area in Reach.Touchable<RubArea>())
            yield return new($"rub {area.Owner.Parent?.Name}/{area.Name}", _ => Rub(player, area));
        foreach (
            var track in Scenes.FindAll<FingerTrack>().Where(track => Waits(track.Owner) && Reach.CanTouch(track.Owner))
        )
            yield return new($"swipe {track.Name}", game => game.Swipe(track));
        Sliding.RemoveWhere(hand => !hand.Owner.Exists());
        foreach (var hand in Scenes.FindAll<HintHand>())
        {
            if (!Reach.CanSee(hand.Owner))
                Sliding.Remove(hand);
            else if (
                !Sliding.Contains(hand)
                && HitTest.Top(hand.Owner.Parent!.Position)?.GetAbove<Button>() is { } button
                && Reach.CanTouch(button.Owner)
            )
                yield return new(Tap(button.Owner).Name, game => TapAsShown(game, hand, button.Owner));
        }
    }

    private static void TapAsShown(Session game, HintHand hand, SceneObject button)
    {
        if (!Taps(game, hand))
            throw new Unanswered();
        game.Tap(button);
    }

    /// <summary>
    /// Watches a hand press and lift, from start to end: one that taps lifts off where it pressed, one that slides sets
    /// off along its way first, though it stands still for a moment at either end. A hand seen to slide is left alone
    /// for as long as it shows.
    /// </summary>
    public static bool Taps(Session game, HintHand hand)
    {
        Vec? pressedAt = null;
        bool slides = false,
            wasLifted = false;
        var taps = game.TryWaitUntil(() => !Reach.CanSee(hand.Owner) || slides || Lifted(), TwoRounds);
        if (slides)
            Sliding.Add(hand);
        return taps && !slides && Reach.CanSee(hand.Owner);

        bool Lifted()
        {
            if (hand.Get<Image>()?.Sprite != hand.pressed)
            {
                wasLifted = true;
                return pressedAt is not null;
            }
            if (!wasLifted)
                return false;
            pressedAt ??= hand.Owner.Position;
            slides = hand.Owner.Position.DistanceTo(pressedAt.Value) > Slid;
            return false;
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
