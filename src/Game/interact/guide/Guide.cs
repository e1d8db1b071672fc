namespace SunnyLane.Game;

/// <summary>
/// The scene's hint layer: a hand that points or slides, a ring, two arrows and a ring of sparks. A press on the
/// hinted place ends a hint. A hint at something that is not there shows nothing.
/// </summary>
public sealed partial class Guide : Component
{
    private const float SlideTime = 0.5f;
    private const float ArrowFadeTime = 0.5f;
    private const float ArrowStay = 2;
    private const float SparkTime = 1;
    private const string ArrowFadeTag = "CreateArrowAt_Fade";

    public SceneObject hand = null!;

    /// <summary>The part of the hand that taps.</summary>
    public SceneObject finger = null!;
    public SceneObject circle = null!;

    /// <summary>The area whose press ends the current hint.</summary>
    public SceneObject ClickPosition = null!;
    public SceneObject arrow = null!;
    public SceneObject arrowLeft = null!;
    public SceneObject particleCircle = null!;
    public bool isPointGuide;
    public bool isLineGuide;
    public Vec startRotate = (0, 0, 30);
    public Vec endRotate = (0, 0, -30);
    public float clickTime = 0.1f;

    private static Guide? current;

    /// <summary>Null in a scene without a guide.</summary>
    public static Guide? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    /// <summary>Keeps the hand at its real speed while a game slows the clock.</summary>
    public static float tweenTimeScale => Clock.TimeScale > 0 ? 1 / Clock.TimeScale : 1;

    public void CreateAt(Vec pos)
    {
        PointWith(hand, pos);
        PointWith(circle, pos);
        hand.LocalScale = HandTurn.Inward(pos);
    }

    public void CreateAt(SceneObject? start)
    {
        if (start.Exists())
            CreateAt(start.Position);
    }

    /// <summary>Slides the hand from one place to another, and then ends every hint.</summary>
    public void CreateAt(Vec start, Vec end)
    {
        isLineGuide = true;
        hand.LocalScale = HandTurn.Inward(end);
        (hand.Position, hand.Active, ClickPosition.Position) = (start, true, end);
        hand.KillTweens();
        hand.MoveTo(end, SlideTime).Linear().Then(End).TimeScale = tweenTimeScale;
    }

    public void CreateAt(SceneObject? start, SceneObject? end)
    {
        if (start.Exists() && end.Exists())
            CreateAt(start.Position, end.Position);
    }

    public void CreateAt2Pos(Vec start, Vec end) => CreateAt(start, end);

    public void CreateArrowAt(Vec pos)
    {
        PointWith(arrow, pos);
        MyVantrel.Kill(ArrowFadeTag);
        arrow.Group.KillTweens();
        arrow.Group.FadeTo(1, ArrowFadeTime);
        MyVantrel.Run(ArrowFadeTime + ArrowStay, ArrowFadeTag, () => arrow.Group.FadeTo(0, ArrowFadeTime));
        MyVantrel.Run(2 * ArrowFadeTime + ArrowStay, ArrowFadeTag, () => arrow.SetActive(false));
    }

    public void CreateArrowAt(SceneObject? start)
    {
        if (start.Exists())
            CreateArrowAt(start.Position);
    }

    public void CreateLeftArrowAt(Vec pos)
    {
        PointWith(arrowLeft, pos);
        arrowLeft.KillTweens();
        arrowLeft.Group.KillTweens();
        arrowLeft.Group.FadeTo(1, ArrowFadeTime);
        arrowLeft.Group.FadeTo(0, ArrowFadeTime).After(ArrowFadeTime + ArrowStay);
    }

    public void CreateParticleAt(Vec pos)
    {
        PointWith(particleCircle, pos);
        MyVantrel.Run(SparkTime, () => particleCircle.SetActive(false));
    }

    /// <summary>Whether the latest hint is the hand standing at a place.</summary>
    public bool IsPointingAt(Vec pos) =>
        isPointGuide && !isLineGuide && hand.Active && ClickPosition.Position.DistanceTo(pos) < Camera.UnitsPerPixel;

    /// <summary>Takes away what shows. Repeating hints come back until they are cancelled.</summary>
    public void End()
    {
        isPointGuide = isLineGuide = false;
        finger.KillTweens(complete: true);
        foreach (var hint in (ReadOnlySpan<SceneObject>)[hand, arrow, arrowLeft, circle])
        {
            hint.KillTweens(complete: true);
            hint.Active = false;
        }
    }

    /// <summary>Starts the endless tapping: the finger lifts slowly, and comes down in <see cref="HandeClick2"/>.</summary>
    public void HandeClick()
    {
        finger.KillTweens();
        finger.TurnLocalTo(startRotate, 3 * clickTime).Then(HandeClick2).TimeScale = tweenTimeScale;
    }

    public void HandeClick2() => finger.TurnLocalTo(endRotate, clickTime).Then(HandeClick).TimeScale = tweenTimeScale;

    protected override void OnWake()
    {
        instance = this;
        hand.Active = circle.Active = arrow.Active = false;
    }

    protected override void OnFrame()
    {
        if (!(isPointGuide || isLineGuide) || !Input.Held || !ClickPosition.Contains(Input.WorldPosition))
            return;
        Log.Trace("点上了");
        End();
    }

    private void PointWith(SceneObject hint, Vec pos)
    {
        isPointGuide = true;
        (hint.Position, hint.Active, ClickPosition.Position) = (pos, true, pos);
    }
}
