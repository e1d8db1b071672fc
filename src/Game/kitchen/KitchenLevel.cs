namespace SunnyLane.Game;

/// <summary>What the controllers of the five kitchens have in common.</summary>
public abstract class KitchenLevel : Component
{
    // The kitchens' rhythm, in seconds.
    protected const float Blink = 0.2f;
    protected const float Quick = 0.3f;
    protected const float Beat = 0.5f;

    /// <summary>How long a thing takes to slide in or out before the next step.</summary>
    protected const float Slide = 0.7f;
    protected const float PourTime = 1;
    protected const float LeaveDelay = 1;

    /// <summary>The first-run guide is on: only what was ordered can be picked up.</summary>
    public static bool IsGuided => DiTu.FirstRun;

    /// <summary>The worktop.</summary>
    protected SceneObject Stage => Owner["GameObject"];

    protected XuQiuKuan OrderCard => Stage["dingdan"].Need<XuQiuKuan>();

    /// <summary>The guide's ring on the order card.</summary>
    protected SceneObject GuideRing => OrderCard.Owner["quan"];

    protected static void After(float seconds, Action step) => MyVantrel.Run(seconds, step);

    /// <summary>Takes a kitchen's first step a moment after the loading screen has gone.</summary>
    protected static void OpenWith(Action step) => MySceneLoader.RunOnceSeen(Beat, step);

    /// <summary>Runs steps one after another, each that many seconds after the one before it.</summary>
    protected static void InTurn(params (float Delay, Action Step)[] steps)
    {
        if (steps is not [var (delay, step), .. var rest])
            return;
        After(delay, () =>
        {
            step();
            InTurn(rest);
        });
    }

    protected static Tween SendOff(SceneObject item, float worldX = KitchenMoves.OffRight)
    {
        MyPlaySound.Play(Globe.wupinruchangSound);
        return item.FlyOff(worldX);
    }

    /// <summary>Sends something off the screen, switches it off there, and goes on.</summary>
    protected static void ClearAway(SceneObject item, Action? then = null, float worldX = KitchenMoves.OffRight)
    {
        item.FlyOff(worldX);
        After(Beat, () =>
        {
            item.Active = false;
            then?.Invoke();
        });
    }

    /// <summary>Carries a plate, jug or bottle to where it pours, and tilts it.</summary>
    protected static void TipOver(SceneObject vessel, Vec spot, float angle, Action pour)
    {
        vessel.MoveTo(spot, Beat);
        InTurn((Beat, () => vessel.TurnLocalTo(angle, Beat)), (Beat, pour));
    }

    /// <summary>Rights a vessel that has poured, and goes on once it has left the screen.</summary>
    protected static void TakeAway(
        SceneObject vessel,
        Action then,
        float worldX = KitchenMoves.OffRight,
        float upright = 0
    )
    {
        vessel.TurnLocalTo(upright, Beat);
        After(Beat, () =>
        {
            MyPlaySound.Play(Globe.wupinruchangSound);
            ClearAway(vessel, then, worldX);
        });
    }

    protected static void Cheer(SceneObject at, int effect = ParticleIndex.StepDone)
    {
        MyPlaySound.Play(Globe.xiaochenggongSound);
        ParticleManager.Instance.Show(at.Position, effect);
    }

    protected static ViewItemDisplay View(SceneObject item) => item.Need<ViewItemDisplay>();

    /// <summary>Hides a panel or a button, which takes no taps on its way out.</summary>
    protected static void Dismiss(SceneObject item)
    {
        item.Group.Blocks = false;
        View(item).Hide();
    }

    /// <summary>The next button goes at its first click.</summary>
    protected static void OnNext(Button next, Action leave) =>
        next.Clicked.Add(() =>
        {
            Dismiss(next.Owner);
            leave();
        });

    protected void LeaveFor(string scene) => After(LeaveDelay, () => Need<SceneChangeCtrl>().ToScence(scene));

    /// <summary>The mark that the scene keeps for a thing, where it is poured or put down.</summary>
    protected Vec PlaceOf(string name) => Stage[name + " (1)"].Position;

    /// <summary>Puts the guide's ring on one slot of the order card.</summary>
    protected void RingSlot(string slot)
    {
        GuideRing.Active = true;
        GuideRing.Position = OrderCard.Owner[slot].Position;
    }

    protected static Piont_Image Rub(SceneObject holder, string suffix = "") =>
        holder["piont_image" + suffix].Need<Piont_Image>();

    /// <summary>Switches a rub area on or off, together with the arrow that hints at it.</summary>
    protected static void SetRubbing(SceneObject holder, bool on, string suffix = "") =>
        holder["jiantou" + suffix].Active = holder["piont_image" + suffix].Active = on;
}
