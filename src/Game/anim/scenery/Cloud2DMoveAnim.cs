/*
 * Chains crossings from one edge to the other, each with a random duration. The first starts where
 * the object stands, and later ones start from the edge.
 */
namespace SunnyLane.Game;

/// <summary>Drifts its object across the screen again and again.</summary>
public sealed class Cloud2DMoveAnim : LoopAnim
{
    /// <summary>Seconds for a whole crossing.</summary>
    public float durationMin = 15,
        durationMax = 15;
    public bool AutoStart = true;
    public bool Left2Right = true;

    /// <summary>Just out of sight on either side, in the world.</summary>
    public Vec leftPos,
        rightPos;

    public void Play()
    {
        EnsureRest();
        // Read before the chain is started anew: a Play during a crossing begins again from the
        // edge.
        var wasCrossing = Chain.IsRunning;
        Chain.Start(crossings => Cross(fromEdge: crossings > 0 || wasCrossing));
    }

    protected override void RecordRest()
    {
        var width = Owner.SizeDelta.X * CoordinateConversion.UIDistance2World;
        leftPos = Owner.Position with { X = CoordinateConversion.GetLeftBottom().X - width };
        rightPos = Owner.Position with { X = CoordinateConversion.GetRightTop().X + width };
    }

    protected override void AutoPlay()
    {
        // Without the check, a Play made earlier would be restarted and the object would jump to
        // the edge.
        if (AutoStart && !Chain.IsRunning)
            Play();
    }

    private Tween Cross(bool fromEdge)
    {
        var (from, to) = Left2Right ? (leftPos.X, rightPos.X) : (rightPos.X, leftPos.X);
        if (fromEdge)
            Owner.Position = Owner.Position with { X = from };
        // Shortens the time to the part still ahead, which keeps the speed: from -10 to 10,
        // standing at 5 leaves 0.25, so 15 seconds become 3.75.
        var shareAhead = Math.Abs((Owner.Position.X - to) / (from - to));
        return Owner.MoveXTo(to, Dice.Range(durationMin, durationMax) * shareAhead).Linear();
    }
}
