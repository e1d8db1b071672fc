/*
 * Takes an item through three stages: Enter spins it to the opening, PassOpening moves it inside,
 * and Settle hides the view and destroys it. The field lastGoods marks the item in flight, and
 * finishEvent is raised when an item settles or is cut short by the next.
 */
namespace SunnyLane.Game;

/// <summary>On a box or basket: goods tumble through its opening and are gone.</summary>
public sealed class ItemEntersInventory : Component
{
    private const float MoveTime = 0.1f;
    private const float LingerTime = 0.3f;

    /// <summary>The opening.</summary>
    public SceneObject Entranc = null!;

    /// <summary>Where goods end.</summary>
    public SceneObject Inner = null!;
    public string soundName = "";
    public CallbackEvent finishEvent = new();
    public SceneObject? effectPrafab;
    public SceneObject? effectDisplayPos;

    private SceneObject? lastGoods;

    public void Enter(SceneObject item)
    {
        if (lastGoods.Exists())
        {
            lastGoods.DestroyNow();
            finishEvent.Raise();
        }
        lastGoods = item;
        item.SetParent(Owner);
        // The spin lasts 0.2 s, as long as both moves of 0.1 s together.
        item.TurnLocalTo(360, 2 * MoveTime, TurnMode.Full);
        item.MoveTo(Entranc.Position, MoveTime).Then(() => PassOpening(item));
    }

    private void PassOpening(SceneObject item)
    {
        if (soundName != "")
            MyPlaySound.Play(soundName);
        effectPrafab?.Clone(effectDisplayPos ?? Owner).LocalPosition = Vec.Zero;
        item.SetParent(Inner);
        item.MoveLocalTo(Vec.Zero, MoveTime).Then(() => Settle(item));
    }

    private void Settle(SceneObject item)
    {
        Ensure<ViewItemDisplay>().Hide();
        // The item lingers for 0.3 s, and if it were still marked, the next Enter would report it
        // a second time.
        lastGoods = null;
        item.Destroy(LingerTime);
        finishEvent.Raise();
    }
}
