/*
 * Shows a dark layer whose single hole shrinks onto a target, with an optional hand at the same
 * spot. Both Show overloads go through ShowImmediate, which sets the final state, and then replay
 * the hole from wide to normal size. Hide widens the hole and lifts the layer when that ends.
 */
namespace SunnyLane.Game;

/// <summary>A spotlight with one hole, and perhaps a hand that points at it.</summary>
public sealed class BlackUnmaskCtrl : Spotlight
{
    public SceneObject unmaskImage = null!;

    /// <summary>Kept on the hole.</summary>
    public SceneObject? blockImg;
    public bool withHand;
    public SceneObject? handTran;

    public void Show()
    {
        ShowImmediate();
        CloseIn(unmaskImage);
    }

    public void Show(Vec position)
    {
        unmaskImage.Position = position;
        Show();
    }

    public void ShowImmediate()
    {
        MyKorbex.DisplayTran(Owner, true);
        // Also cancels a Lift still pending from Hide, which would otherwise darken nothing a
        // moment after this show.
        Hold(unmaskImage, 1);
        blockImg?.Position = unmaskImage.Position;
        if (!withHand || !handTran.Exists())
            return;
        MyKorbex.Fade(handTran, 1, 0);
        handTran.Active = true;
        handTran.Position = unmaskImage.Position;
    }

    public void ShowImmediate(Vec position)
    {
        // Moved first, since the block image and the hand copy the hole's position once, during
        // the show.
        unmaskImage.Position = position;
        ShowImmediate();
    }

    public void Hide()
    {
        OpenOut(unmaskImage);
        MyKorbex.FadeWithRay(handTran, 0, Time);
    }

    public void HideImmediate()
    {
        MyKorbex.FadeWithRay(handTran, 0, 0);
        Lift();
    }

    protected override void OnWake()
    {
        Lift();
        handTran?.Active = false;
    }
}
