/*
 * Decides what becomes of a good dropped on the basket. AnimPlay asks ShoppingGame whether the
 * name is still wanted. A refused good flies home and is made draggable to the basket again, while
 * an accepted one is counted off the list, put under slot and faded out there. It must stay there,
 * because ShoppingGame counts and saves the purchase from what lies under the basket's content.
 */
namespace SunnyLane.Game;

/// <summary>The customer's basket: a wanted good drops into it, any other goes back to the shelf.</summary>
public sealed class ShoppingBasketCtrl : DragItemAnimLauncher
{
    /// <summary>Under the basket's content: where accepted goods go.</summary>
    public SceneObject slot = null!;
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public ShoppingGame shoppingGame = null!;

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        var needed = shoppingGame.ItemCheck(targetGO.Name);
        DragItemActionStart(targetGO);
        targetGO.Group.Blocks = false;
        if (!needed)
        {
            MyPlaySound.Play(Sfx.Wrong);
            targetGO.Group.Blocks = true;
            if (targetGO.Get<DragItem>() is not { } drag)
                return;
            drag.BackHome();
            MyVantrel.Run(0.5f, () =>
            {
                if (!drag.Exists())
                    return;
                drag.ChangeTarget(Owner);
                drag.Play();
            });
            return;
        }
        // BuyItem may start a one-second wait for the finish check. The slide, drop and fade below
        // take 0.2 + 0.25 + 0.5 = 0.95 seconds, so they end just before it.
        shoppingGame.BuyItem(targetGO.Name);
        if (targetGO.Get<Canvas>() is { } canvas)
            canvas.OverridesOrder = false;
        targetGO.SetParent(slot);
        targetGO.MoveTo(startPos.Position, 0.2f);
        MyVantrel.Run(0.2f, () => targetGO
                .OrNull()
                ?.MoveTo(endPos.Position, 0.25f)
                .Then(() =>
                {
                    MyPlaySound.Play(StoreSounds.IntoBin);
                    MyKorbex.Fade(targetGO, 0, 0.5f);
                }));
    }

    public void Finish() => finEvent.Raise();

    public void Play() { }

    protected override void OnStart() => shoppingGame = Owner.GetAbove<ShoppingGame>() ?? shoppingGame;
}
