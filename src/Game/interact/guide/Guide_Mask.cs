namespace SunnyLane.Game;

/// <summary>Darkens the screen but for a spotlight that closes in on one picture, which alone can be pressed.</summary>
public sealed class Guide_Mask : Component
{
    /// <summary>The material's parameters, in the mask's own units.</summary>
    public const string CentreParameter = "_Center";
    public const string RadiusParameter = "_Silder";

    private const float FadeTime = 0.2f;
    private const float SmoothTime = 0.3f;

    public Image target = null!;

    /// <summary>A caption.</summary>
    public SceneObject? tip;

    /// <summary>A hand, which is put on the target.</summary>
    public SceneObject? shou;

    /// <summary>The radius that the spotlight closes to.</summary>
    private float diameter;
    private float current;
    private float yVelocity;

    public bool IsShowing { get; private set; }

    private Material? Material => Need<Image>().Material;

    public void Show()
    {
        tip?.ScaleTo(1, FadeTime);
        if (shou.Exists())
        {
            (shou.Position, shou.Active) = (target.Owner.Position, true);
            shou.Get<pingpang>()?.startPosition = shou.Position;
        }
        MyKorbex.FadeWithRay(Owner, 1, FadeTime);
        IsShowing = true;
        Ensure<EventPermeate>().target = target.Owner;
        Aim();
    }

    public void Hide()
    {
        IsShowing = false;
        tip?.ScaleTo(0, FadeTime);
        shou.SetActive(false);
        MyKorbex.FadeWithRay(Owner, 0, FadeTime);
        Ensure<EventPermeate>().target = null;
        Material?.Set(RadiusParameter, 0);
    }

    protected override void OnStart()
    {
        if (!IsShowing)
            MyKorbex.DisplayTran(Owner, false);
    }

    /// <summary>A critically damped spring, solved exactly for one frame.</summary>
    protected override void OnFrame()
    {
        if (!IsShowing)
            return;
        const float stiffness = 2 / SmoothTime;
        var gap = current - diameter;
        var pull = (yVelocity + stiffness * gap) * Clock.Delta;
        var decay = MathF.Exp(-stiffness * Clock.Delta);
        (current, yVelocity) = (diameter + (gap + pull) * decay, (yVelocity - stiffness * pull) * decay);
        Material?.Set(RadiusParameter, current);
    }

    private void Aim()
    {
        var (lit, rect) = (target.Owner, target.Owner.Rect);
        var (low, high) = (
            Owner.ToLocal(lit.ToWorld(rect.At((0, 0)))).Flat,
            Owner.ToLocal(lit.ToWorld(rect.At((1, 1)))).Flat
        );
        var centre = (low + high) / 2;
        var farthestCorner = new Vec(Math.Abs(centre.X), Math.Abs(centre.Y)) + Owner.Size / 2;
        (diameter, current, yVelocity) = (low.DistanceTo(high) / 2, farthestCorner.Length, 0);
        Material?.Set(CentreParameter, centre);
        Material?.Set(RadiusParameter, current);
    }
}
