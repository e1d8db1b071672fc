/*
 * Builds tweens that read and write the pose of a scene object, which is also their target, so
 * they die with it. Plain moves, resizes and scalings interpolate from the value found at the
 * beginning to the given one. Turns go through Turned, which picks the way round. Punches and
 * shakes first work out a list of offsets, then hand it to Swing, which passes through them and
 * comes back to the start value.
 */
namespace SunnyLane.Engine;

/// <summary>Which way round a turning tween goes.</summary>
public enum TurnMode
{
    /// <summary>To the angles by the shortest way.</summary>
    Shortest,

    /// <summary>From the angles as they read (0 to 360) to the given ones, however many turns that is.</summary>
    Full,

    /// <summary>By the given angles.</summary>
    By,
}

/// <summary>Tweens of an object's position, size, scale and angles. One-axis forms write that axis only.</summary>
public static class PoseTweens
{
    extension(SceneObject o)
    {
        public Tween MoveTo(Vec world, float duration) =>
            Tweens.Value(() => o.Position, v => o.Position = v, world, duration, o);

        // The position is read again at each write and only X replaced, so a tween of Y can run at
        // the same time without either undoing the other.
        public Tween MoveXTo(float x, float duration) =>
            Tweens.Value(() => o.Position.X, v => o.Position = o.Position with { X = v }, x, duration, o);

        public Tween MoveYTo(float y, float duration) =>
            Tweens.Value(() => o.Position.Y, v => o.Position = o.Position with { Y = v }, y, duration, o);

        public Tween MoveLocalTo(Vec local, float duration) =>
            Tweens.Value(() => o.LocalPosition, v => o.LocalPosition = v, local, duration, o);

        public Tween MoveLocalXTo(float x, float duration) =>
            Tweens.Value(
                () => o.LocalPosition.X,
                v => o.LocalPosition = o.LocalPosition with { X = v },
                x,
                duration,
                o
            );

        public Tween MoveLocalYTo(float y, float duration) =>
            Tweens.Value(
                () => o.LocalPosition.Y,
                v => o.LocalPosition = o.LocalPosition with { Y = v },
                y,
                duration,
                o
            );

        public Tween MoveAnchoredTo(Vec anchored, float duration) =>
            Tweens.Value(() => o.AnchoredPosition, v => o.AnchoredPosition = v, anchored, duration, o);

        public Tween MoveAnchoredYTo(float y, float duration) =>
            Tweens.Value(
                () => o.AnchoredPosition.Y,
                v => o.AnchoredPosition = o.AnchoredPosition with { Y = v },
                y,
                duration,
                o
            );

        public Tween ResizeTo(Vec sizeDelta, float duration) =>
            Tweens.Value(() => o.SizeDelta, v => o.SizeDelta = v, sizeDelta, duration, o);

        public Tween ScaleTo(Vec scale, float duration) =>
            Tweens.Value(() => o.LocalScale, v => o.LocalScale = v, scale, duration, o);

        public Tween ScaleTo(float scale, float duration) => o.ScaleTo(Vec.All(scale), duration);

        public Tween ScaleXTo(float x, float duration) =>
            Tweens.Value(() => o.LocalScale.X, v => o.LocalScale = o.LocalScale with { X = v }, x, duration, o);

        public Tween ScaleYTo(float y, float duration) =>
            Tweens.Value(() => o.LocalScale.Y, v => o.LocalScale = o.LocalScale with { Y = v }, y, duration, o);

        public Tween TurnTo(Vec worldAngles, float duration, TurnMode mode = TurnMode.Shortest) =>
            Tweens.Custom(o, duration, () => o.Angles, (from, t) => o.Angles = Turned(from, worldAngles, mode, t));

        public Tween TurnLocalTo(Vec angles, float duration, TurnMode mode = TurnMode.Shortest) =>
            Tweens.Custom(o, duration, () => o.LocalAngles, (from, t) => o.LocalAngles = Turned(from, angles, mode, t));

        /// <summary>Turns to the local angles (0, 0, <paramref name="degrees"/>).</summary>
        public Tween TurnLocalTo(float degrees, float duration, TurnMode mode = TurnMode.Shortest) =>
            o.TurnLocalTo((0, 0, degrees), duration, mode);

        /// <summary>Hops to a local position in equal arcs of the given height.</summary>
        public Tween JumpLocalTo(Vec local, float height, int jumps, float duration) =>
            Tweens
                .Custom(
                    o,
                    duration,
                    () => o.LocalPosition,
                    (from, t) =>
                        o.LocalPosition = Vec.Lerp(from, local, t) + Vec.Up * height * Arc(t * Math.Max(jumps, 1))
                )
                .Linear();

        /// <summary>Springs out by an offset and settles back. Elasticity (0 to 1) is how far it swings the other way.</summary>
        public Tween PunchPosition(Vec offset, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(o, () => o.LocalPosition, v => o.LocalPosition = v, offset, duration, vibrato, elasticity);

        public Tween PunchAngles(Vec offset, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(o, () => o.LocalAngles, v => o.LocalAngles = v, offset, duration, vibrato, elasticity);

        public Tween PunchScale(Vec offset, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(o, () => o.LocalScale, v => o.LocalScale = v, offset, duration, vibrato, elasticity);

        /// <summary>Shakes about its local position. Each jolt goes back the way it came, give or take the randomness in degrees.</summary>
        public Tween ShakePosition(
            Vec strength,
            float duration,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        )
        {
            // One entry more than there are swings, since the entries are the points between which
            // it swings. The first and last stay zero, so the shake starts and ends at rest. The
            // jolts are drawn here once, so a looped or restarted shake repeats the same ones.
            var jolts = new Vec[Swings(vibrato, duration) + 1];
            var heading = Dice.Range(0f, 360f);
            for (var i = 1; i < jolts.Length - 1; i++)
            {
                // Half a turn, plus or minus the randomness: after a jolt towards 30 degrees with
                // a randomness of 90, the next heads for somewhere between 120 and 300. With 0 it
                // goes back and forth along one line.
                heading += 180 + Dice.Range(-randomness, randomness);
                // With five swings the fading jolts have 1, 0.8, 0.6 and 0.4 of the strength.
                // Without fading all four have the full strength, and only the last swing brings
                // the object back.
                jolts[i] = Vec.Towards(heading) * strength * (fadeOut ? 1 - (i - 1f) / (jolts.Length - 1) : 1);
            }
            return Swing(o, () => o.LocalPosition, v => o.LocalPosition = v, jolts, duration);
        }
    }

    private static Vec Turned(Vec from, Vec to, TurnMode mode, float t)
    {
        // By adds to the start, so 350 turned by 30 ends at 380. Full takes the numbers as they
        // stand, so 350 to 10 goes backwards through 340 degrees.
        var end = mode == TurnMode.By ? from + to : to;
        // The shortest way also ends here, so that the last write gives exactly the requested
        // angles: from 350 to 10 it passes 360 halfway, then lands on 10 and not on 370.
        if (mode != TurnMode.Shortest || t == 1)
            return Vec.Lerp(from, end, t);
        // Each axis takes its own shortest way, independently of the other two.
        return from
            + new Vec(Maths.TurnBetween(from.X, to.X), Maths.TurnBetween(from.Y, to.Y), Maths.TurnBetween(from.Z, to.Z))
                * t;
    }

    /// <summary>
    /// A parabola over the fraction of the current hop: 0 at take-off, 1 in the middle, 0 on
    /// landing. At 2.25 hops the third one is a quarter through and at 0.75 of its height. A whole
    /// number gives 0, so the last hop ends on the ground.
    /// </summary>
    private static float Arc(float hops) => 4 * (hops % 1) * (1 - hops % 1);

    /// <summary>
    /// The vibrato counts swings per second, cut to a whole number: 10 over 0.55 seconds makes 5.
    /// Two is the least that works, one swing out and one back, as fewer would leave no point
    /// between the two zero ends.
    /// </summary>
    private static int Swings(int vibrato, float duration) => Math.Max((int)(vibrato * duration), 2);

    private static Tween Punch(
        SceneObject o,
        Func<Vec> read,
        Action<Vec> write,
        Vec offset,
        float duration,
        int vibrato,
        float elasticity
    )
    {
        var peaks = new Vec[Swings(vibrato, duration) + 1];
        // Odd points go the way of the offset and even ones the other way, scaled by the
        // elasticity, while all shrink with time. Five swings at elasticity 1 give 1, -0.8, 0.6
        // and -0.4 times the offset; at 0.5 the negative ones become -0.4 and -0.2, and at 0 it
        // only falls back to the start value.
        for (var i = 1; i < peaks.Length - 1; i++)
            peaks[i] = offset * (1 - (i - 1f) / (peaks.Length - 1)) * (i % 2 == 1 ? 1 : -Maths.Clamp01(elasticity));
        return Swing(o, read, write, peaks, duration);
    }

    /// <summary>Passes through offsets from the start value, of which the first and last are zero.</summary>
    private static Tween Swing(SceneObject o, Func<Vec> read, Action<Vec> write, Vec[] offsets, float duration)
    {
        // Linear, because the easing is done within each swing. The share is clamped since a curve
        // or incremental loops can take it outside 0 to 1, where there are no offsets to look up.
        return Tweens.Custom(o, duration, read, (from, t) => write(from + OffsetAt(Maths.Clamp01(t)))).Linear();

        Vec OffsetAt(float t)
        {
            var place = t * (offsets.Length - 1);
            // At a share of 1 the place is the last point itself, which has no successor. Holding
            // the index one lower makes it the end of the last swing, and so exactly the last
            // offset.
            var i = Math.Min((int)place, offsets.Length - 2);
            // Easing in and out makes each swing slow down at its points, so it turns round
            // without a jerk. With six offsets a share of 0.5 is place 2.5, midway between the
            // third and the fourth.
            return Vec.Lerp(offsets[i], offsets[i + 1], Ease.InOutSine.At(place - i));
        }
    }
}
