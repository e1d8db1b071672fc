namespace SunnyLane.Game;

/// <summary>A hand that keeps tapping its parent's spot or, given two objects, sliding from one to the other.</summary>
public sealed class HintHand : HintLoop
{
    private static readonly Vec Hover = (26, -34);
    private static readonly Curve TapLift = new((0, 1), (0.35f, 0), (0.6f, 0), (1, 1));
    private static readonly Curve SlideLift = new((0, 1), (0.15f, 0), (0.82f, 0), (1, 1));
    private static readonly Curve SlideWay = new((0.22f, 0), (0.75f, 1));
    private static readonly Curve SlideAlpha = new((0, 0), (0.1f, 1), (0.86f, 1), (1, 0));

    public Sprite lifted = null!;
    public Sprite pressed = null!;
    public SceneObject? from;
    public SceneObject? to;

    /// <summary>Evenly spaced places that the slide passes on its way.</summary>
    public SceneObject[] via = [];

    /// <summary>Dots that swell one by one as the slide passes them, so that its way can be seen at a glance.</summary>
    public SceneObject[] trail = [];

    /// <summary>A tool that the hand holds while it is pressed down, such as a knife on its way along a cut.</summary>
    public SceneObject? carried;

    /// <summary>How far to the side of its way a sliding hand presses, so that its palm leaves the arrows in sight.</summary>
    public float beside;

    protected override void Pose(float share)
    {
        var image = Need<Image>();
        var lift = (to is null ? TapLift : SlideLift).At(share);
        var sprite = lift == 0 ? pressed : lifted;
        if (image.Sprite != sprite)
            image.Show(sprite);
        Owner.LocalPosition = Hover * lift;
        if (!from.Exists() || !to.Exists())
        {
            FaceInward(Owner.Parent!.Position);
            return;
        }
        Owner.LocalPosition += Owner.Parent!.ToLocal(PlaceAt(SlideWay.At(share)));
        FaceInward(Furthest(), slides: true);
        Owner.LocalPosition += Aside(SlideWay.At(share));
        image.Colour = image.Colour with { A = SlideAlpha.At(share) };
        LayTrail(SlideWay.At(share), SlideAlpha.At(share));
        Carry(lift == 0 ? SlideAlpha.At(share) : 0);
    }

    private void Carry(float alpha)
    {
        if (carried is null)
            return;
        carried.Position = Owner.Position;
        carried.Group.Alpha = alpha;
    }

    private void LayTrail(float way, float strength)
    {
        for (var i = 0; i < trail.Length; i++)
        {
            var place = (i + 1f) / (trail.Length + 1);
            trail[i].Position = PlaceAt(place);
            trail[i].LocalScale = Vec.All(strength * Math.Clamp((way - place) * trail.Length, 0, 1));
        }
    }

    /// <summary>Turns the hand over near the screen's right and bottom edges, whichever way its holder is turned.</summary>
    /// <remarks>A sliding hand turns its wrist up as it comes low, rather than turning over on its way.</remarks>
    private void FaceInward(Vec furthest, bool slides = false)
    {
        var (wanted, holder) = (HandTurn.Inward(furthest), Owner.Parent!.WorldScale);
        if (slides)
            wanted = wanted with { Y = 1 };
        Owner.LocalScale = (wanted.X * MathF.Sign(holder.X), wanted.Y * MathF.Sign(holder.Y), 1);
        var turn = slides ? HandTurn.Lowness(Owner.Position) * HandTurn.LowestTurn : 0;
        Owner.LocalAngle = turn * wanted.X * MathF.Sign(holder.X) * MathF.Sign(holder.Y);
    }

    /// <summary>The rightmost and the lowest that the slide goes, so that the hand keeps one way up all along it.</summary>
    private Vec Furthest()
    {
        var (right, low) = (Math.Max(from!.Position.X, to!.Position.X), Math.Min(from.Position.Y, to.Position.Y));
        foreach (var place in via)
            (right, low) = (Math.Max(right, place.Position.X), Math.Min(low, place.Position.Y));
        return (right, low);
    }

    private Vec PlaceAt(float way)
    {
        var (start, end, share) = Leg(way);
        return Vec.Lerp(start.Position, end.Position, share);
    }

    /// <summary>The part of the way that the slide is on, and how far along it.</summary>
    private (SceneObject Start, SceneObject End, float Share) Leg(float way)
    {
        var legs = way * (via.Length + 1);
        var leg = Math.Min((int)legs, via.Length);
        return (leg == 0 ? from! : via[leg - 1], leg == via.Length ? to! : via[leg], legs - leg);
    }

    /// <summary>Across the way, to the side where the palm is, whichever way the hand is turned.</summary>
    private Vec Aside(float way)
    {
        if (beside == 0)
            return Vec.Zero;
        var (start, end, _) = Leg(way);
        var holder = Owner.Parent!;
        var along = (holder.ToLocal(end.Position) - holder.ToLocal(start.Position)).Flat.Normalised;
        // The palm reaches right and down from the fingertip while the hand is not turned over.
        var palm = new Vec(MathF.Sign(Owner.LocalScale.X), -MathF.Sign(Owner.LocalScale.Y));
        var side = new Vec(-along.Y, along.X);
        return (side.Dot(palm) < 0 ? -side : side) * beside;
    }
}
