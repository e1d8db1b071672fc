namespace SunnyLane.Game;

/// <summary>A ring that keeps spreading and fading, like a ripple.</summary>
public sealed class HintRing : HintLoop
{
    private static readonly Curve Spread = new((0, 0.82f), (1, 1.15f));
    private static readonly Curve Alpha = new((0, 0), (0.15f, 1), (0.65f, 1), (1, 0));

    protected override void Pose(float share)
    {
        Owner.LocalScale = Vec.All(Spread.At(share));
        Need<Image>().Colour = Colour.White with { A = Alpha.At(share) };
    }
}
