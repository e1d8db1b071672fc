namespace SunnyLane.Game;

/// <summary>What the controllers of the five kitchens have in common.</summary>
public abstract class KitchenLevel : Component
{
    /// <summary>The first-run guide is on: only what was ordered can be picked up.</summary>
    public static bool IsGuided => DiTu.FirstRun;

    protected XuQiuKuan OrderCard => Owner["GameObject/dingdan"].Need<XuQiuKuan>();

    /// <summary>The guide's ring on the order card.</summary>
    protected SceneObject GuideRing => OrderCard.Owner["quan"];

    protected static void After(float seconds, Action step) => MyVantrel.Run(seconds, step);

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

    protected static void SendOff(SceneObject item, float worldX)
    {
        MyPlaySound.Play(Globe.wupinruchangSound);
        item.FlyOff(worldX);
    }

    protected static ViewItemDisplay View(SceneObject item) => item.Need<ViewItemDisplay>();

    protected static Piont_Image Rub(SceneObject holder, string name = "piont_image") =>
        holder[name].Need<Piont_Image>();

    /// <summary>Hides a panel or a button, which takes no taps on its way out.</summary>
    protected static void Dismiss(SceneObject item)
    {
        item.Group.Blocks = false;
        View(item).Hide();
    }

    /// <summary>Puts the guide's ring on one slot of the order card.</summary>
    protected void RingSlot(string slot)
    {
        GuideRing.Active = true;
        GuideRing.Position = OrderCard.Owner[slot].Position;
    }

    /// <summary>Switches a rub area on or off, together with the arrow that hints at it.</summary>
    protected static void SetRubbing(SceneObject holder, bool on, string suffix = "") =>
        holder["jiantou" + suffix].Active = holder["piont_image" + suffix].Active = on;
}
