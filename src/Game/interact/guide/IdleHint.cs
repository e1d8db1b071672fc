namespace SunnyLane.Game;

/// <summary>
/// After a few seconds without a touch, and while no other hand is showing, has the guide's hand tap whatever is marked
/// as the next step. The next touch takes it away.
/// </summary>
public sealed class IdleHint : Component
{
    private const float FaintestVisible = 0.3f;

    /// <summary>Looking for hands means looking at every picture, so it is done a few times a second.</summary>
    private const float LookInterval = 0.25f;

    public Guide guide = null!;

    /// <summary>Seconds without a touch, counted in real time, so that a slowed game does not stall them.</summary>
    public float wait = 3;

    private double lastTouch;
    private double nextLook;
    private SceneObject? pointingAt;

    /// <summary>Whether a hand of any kind can be seen: the guide's, a hint's, or one drawn into a gesture's arrow.</summary>
    public static bool HandShows() =>
        Scenes
            .FindAll<Image>()
            .Exists(image =>
                image.IsLive
                && image.Sprite?.Name is "hand" or "hand-pressed"
                && image.Colour.A >= FaintestVisible
                && Shows(image.Owner)
            );

    protected override void OnEnabled() => lastTouch = Clock.RealNow;

    protected override void OnFrame()
    {
        if (Input.TouchCount > 0 || MySceneLoader.IsBusy)
        {
            lastTouch = Clock.RealNow;
            Withdraw();
            return;
        }
        if (pointingAt is not null)
        {
            if (!Shows(pointingAt) || !guide.hand.Active)
                Withdraw();
            return;
        }
        if (Clock.RealNow - lastTouch < wait || Clock.RealNow < nextLook)
            return;
        nextLook = Clock.RealNow + LookInterval;
        if (HandShows())
            return;
        if (Scenes.FindAll<NextStep>().Find(step => step.IsLive && CanTouch(step.Owner)) is { } next)
        {
            pointingAt = next.Owner;
            guide.CreateAt(next.Owner.Position);
        }
    }

    private void Withdraw()
    {
        if (pointingAt is null)
            return;
        pointingAt = null;
        if (guide.Exists())
            guide.End();
    }

    private static bool Shows(SceneObject item) =>
        item.ActiveInTree && AlphaGroup.TotalAlpha(item) >= FaintestVisible && item.WorldScale.X != 0;

    private static bool CanTouch(SceneObject item) =>
        Shows(item)
        && item.Get<Graphic>() is { TakesHits: true }
        && item.Get<Control>() is not { Responds: false }
        && HitTest.Top(item.Position)?.IsUnder(item) == true;
}
