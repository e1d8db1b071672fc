namespace SunnyLane.Game;

/// <summary>A salon's guide hand: after a moment without a touch, it shows the next thing to do, by a tap or a slide.</summary>
public abstract class StepGuide : Component
{
    private const float Patience = 1.5f;
    protected const float Shown = 0.9f;

    /// <summary>Holds the hand; it is moved onto what is to be tapped.</summary>
    public SceneObject hint = null!;
    public HintHand hand = null!;

    /// <summary>The ring of a tap, which a slide does without.</summary>
    public SceneObject ring = null!;

    private double idleSince;

    /// <summary>A slide from one thing to another, or a tap on the second alone, or nothing.</summary>
    protected abstract (SceneObject? From, SceneObject? To) Next();

    protected static bool IsUp(SceneObject? item) =>
        item.Exists() && item!.ActiveInTree && AlphaGroup.TotalAlpha(item) >= Shown;

    protected override void OnStart() => idleSince = Clock.Now;

    protected override void OnFrame()
    {
        if (Input.Held || MySceneLoader.IsBusy)
            idleSince = Clock.Now;
        var (from, to) = Clock.Now - idleSince < Patience ? (null, null) : Next();
        hint.Active = to is not null;
        if (to is null)
            return;
        ring.Active = from is null;
        (hand.from, hand.to) = (from, from is null ? null : to);
        hint.Position = from is null ? to.Position : Vec.Zero;
    }
}
