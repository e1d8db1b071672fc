/*
 * Offers a painting move for each part without an active child, so the picture itself tells what
 * is left to do, and the finish button once no such part remains.
 */
namespace SunnyLane.Drive;

/// <summary>Dips the brush in a bucket and rubs it over a part that is still white; with none left, presses the tick.</summary>
public sealed class PlayPaint : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current != SceneNames.Paint || Reach.TryFind("picture/parts") is not { } parts)
            return [];
        var buckets = Reach.Find("tools/buckets").Children.Where(Reach.CanTouch).ToList();
        var white = parts.Children.Where(part => !part.Children.Any(colour => colour.Active)).ToList();
        if (white.Count == 0)
            return TapIfThere("tools/finish");
        if (buckets.Count == 0)
            return [];
        return white.Select((part, i) => new PlayerMove($"paint the {part.Name}", game =>
                {
                    // The history's length is read as the move is played, so later tries change
                    // colour: with 5 moves behind it and 3 buckets, part 0 takes bucket 2 and part
                    // 1 bucket 0.
                    game.Tap(buckets[(player.History.Count + i) % buckets.Count]);
                    var middle = part[0].WorldRect.Centre;
                    game.Down(Spot.World(middle));
                    game.Move(Spot.World(middle + (0.3f, 0.2f)), 0.2f);
                    game.Move(Spot.World(middle - (0.3f, 0.1f)), 0.2f);
                    game.Up();
                }));
    }
}
