namespace SunnyLane.Drive;

/// <summary>Movements of the finger. They leave it down.</summary>
public static class Strokes
{
    private const float SegmentTime = 0.06f;
    private const int CircleSides = 12;

    /// <summary>Longer than a waiting segment's blink.</summary>
    private const float BlinkWatch = 0.6f;

    private const float Faint = 0.05f;

    /// <summary>Far enough that a thing in the hand is seen to come along.</summary>
    private static readonly Vec Nudge = (0.15f, 0.15f);

    extension(Session game)
    {
        /// <summary>Presses where a track waits, and follows it.</summary>
        public void Swipe(FingerTrack track)
        {
            var from = game.FirstShowing(track);
            game.Down(Spot.World(track.btns[from].Position));
            game.FollowTrack(track, from: from);
        }

        /// <summary>
        /// The first segment that shows over a blink or so: passed segments of a track that keeps its progress are
        /// wiped away, and the one it waits for blinks. One of which none shows starts afresh.
        /// </summary>
        public int FirstShowing(ArrowTrack track)
        {
            var end = game.Seconds + BlinkWatch;
            var first = track.btns.Length;
            while (track.Exists())
            {
                var showing = Array.FindIndex(track.btns, segment =>
                    segment.ActiveInTree && AlphaGroup.TotalAlpha(segment) > Faint
                );
                if (showing >= 0)
                    first = Math.Min(first, showing);
                if (first == 0 || game.Seconds >= end)
                    break;
                game.Step();
            }
            return first < track.btns.Length ? first : 0;
        }

        /// <summary>
        /// Presses a thing and moves a little, as a child picks a thing up: whether it came along with the finger. One
        /// that does not is let go, and remembered for a while (<see cref="Sight.RefusedLately"/>).
        /// </summary>
        public bool TakeUp(SceneObject item)
        {
            game.Down(item);
            game.Step(2);
            // Judged by the nudge alone: a thing may leap at the press, to the finger or to a hand resting elsewhere.
            var before = item.Position;
            game.Move(Spot.World(game.FingerPosition + Nudge), 0);
            game.Step();
            if (item.Exists() && item.Position.DistanceTo(before) > Nudge.Length / 3)
                return true;
            game.Up();
            if (item.Exists())
                Sight.Refused(item);
            return false;
        }

        /// <summary>Through the segments that a track still waits for, as it shows them.</summary>
        /// <param name="aim">From the finger to the blade of the tool in its hand, in world units.</param>
        /// <param name="from">The first segment still waited for, if known already.</param>
        public void FollowTrack(ArrowTrack track, Vec aim = default, int? from = null)
        {
            foreach (var segment in track.btns.Skip(from ?? game.FirstShowing(track)))
            {
                if (!track.Exists())
                    return;
                game.Move(Spot.World(segment.Position - aim), SegmentTime);
            }
            game.Step(2);
        }

        /// <summary>To and fro over the whole of a world rectangle, row by row, or until something holds.</summary>
        public void Shade(Box area, float rowHeight, Func<bool> until)
        {
            var rows = (int)MathF.Ceiling(area.Height / rowHeight);
            for (var row = 0; row <= rows && !until(); row++)
            {
                game.Move(Spot.World(area.At((row % 2, (float)row / rows))), SegmentTime);
                game.Move(Spot.World(area.At((1 - row % 2, (float)row / rows))), 3 * SegmentTime);
            }
        }

        /// <summary>Round and round a world point, which both rubs and stirs, until something holds or time is up.</summary>
        public void Circle(Vec centre, Func<bool> until, float seconds = 8, float radius = 0.4f)
        {
            var end = game.Seconds + seconds;
            for (var side = 0; !until() && game.Seconds < end; side++)
                game.Move(Spot.World(centre + Vec.Towards(-360f * side / CircleSides) * radius), SegmentTime);
        }
    }
}
