/*
 * Moves one item at a time through the steps Seeking, Handling and Handled, then back to Seeking
 * while the finger stays down. InTrigger takes the goods and ToStep2 begins the handling. With an
 * inventory, the step then waits for InTrigger2; without one, the goods are destroyed and ToStep3
 * follows by timer. When the finger is lifted, SetEnable(false) returns any goods in hand before
 * Cancel reports. The field goods is set only while something is carried.
 */
namespace SunnyLane.Game;

/// <summary>A step in which a hand picks goods up and carries them to an inventory or, without one, makes them vanish.</summary>
public sealed class ItemCarry : SweepStep
{
    private const float RestTime = 0.5f;
    private const float ReturnTime = 0.5f;

    private static readonly Vec SmallestPulse = (0.8f, 0.8f, 1);
    private static readonly Vec LargestPulse = (1.2f, 1.2f, 1);

    /// <summary>Its target is the inventory.</summary>
    public MyTriggerCheck myTriggerCheck2 = new();
    public float HandAnimTime = 0.1f;

    /// <summary>Carries an <see cref="ItemEntersInventory"/>.</summary>
    public SceneObject? InventoryGO;
    public Vec InventoryDisplayPos;

    private SceneObject? goodsParentOld;
    private Vec goodsPositionOld;
    private Tween? goodsReturn;

    public override void Init()
    {
        base.Init();
        myTriggerCheck2.InitWithGO(Owner);
        myTriggerCheck2.InTriggerEvent.Add(InTrigger2);
        foreach (var target in myTriggerCheck.Targets)
        {
            // The pulse is not to start by itself, because GoodsAnimPlay turns it on while the
            // hand seeks and off while it carries.
            var pulse = target.Ensure<UIScaleAnim>();
            (pulse.scaleMin, pulse.scaleMax, pulse.autoStart) = (SmallestPulse, LargestPulse, false);
            goodsList.Add(target);
        }
        if (!InventoryGO.Exists())
            return;
        InventoryDisplayPos = InventoryGO.Position;
        InventoryGO.Ensure<UIScaleAnim>().autoStart = false;
    }

    public override void SetEnable(bool value)
    {
        // A chain that is started again in mid-carry must not leave the goods stuck to the hand.
        if (goods.Exists())
            PutBack();
        // This comes after PutBack because enabling starts a new round, which sets goods to null
        // and would lose the item.
        base.SetEnable(value);
    }

    public override void ToStep1()
    {
        base.ToStep1();
        GoodsAnimPlay(true);
    }

    public override void InTrigger(Vec position, SceneObject touched)
    {
        // Goods that are caught on their way back must still remember their real place.
        goodsReturn?.Complete();
        (goods, goodsParentOld, goodsPositionOld) = (touched, touched.Parent, touched.LocalPosition);
        touched.SetParent(HandContent);
        touched.LocalPosition = Vec.Zero;
        touched.Send("PickUp");
        ToStep2();
    }

    public void ToStep2()
    {
        MyPlaySound.Play(Sfx.Grab);
        // For HandAnimTime the frame handler returns early, so the hand does not follow and a
        // lifted finger is noticed only afterwards.
        BeginHandling(HandAnimTime);
        GoodsAnimPlay(false);
        if (InventoryGO.Exists())
        {
            InvAnimPlay(true);
            InvShow(true);
            Guide.instance?.CreateAt(Owner.Position, InventoryDisplayPos);
            // The step stays at Handling, with no timer, until the hand touches the inventory or
            // the finger is lifted.
            return;
        }
        goods?.Destroy();
        goods = null;
        CallLater(HandAnimTime, ToStep3);
    }

    /// <summary>The hand reached the inventory.</summary>
    public void InTrigger2(Vec position, SceneObject inventory)
    {
        if (goods.Exists())
        {
            // Delivered goods are blanked in the target list and the other entries keep their
            // index: with b delivered, [a, b, c] becomes [a, null, c].
            myTriggerCheck.targetTriggers = Array.ConvertAll(myTriggerCheck.targetTriggers, target =>
                target == goods ? null : target
            );
            InventoryGO!.Need<ItemEntersInventory>().Enter(goods);
            // The inventory now owns the item and destroys it. With the field cleared, a later
            // PutBack cannot pull it out again.
            goods = null;
        }
        ToStep3();
    }

    public void ToStep3()
    {
        currentStep = Handled;
        InvAnimPlay(true);
        // Handled matches no check, so nothing can be picked up during this half second.
        CallLater(RestTime, ToStep1);
    }

    public override void Cancel()
    {
        // After a lifted finger the goods are already back, but with an empty hand SetEnable skips
        // PutBack, so this call is what stops the pulses and hides the inventory.
        PutBack();
        NextStep();
    }

    public void GoodsAnimPlay(bool plays) => goodsList.ForEach(item => Pulse(item, plays));

    public void InvAnimPlay(bool plays) => Pulse(InventoryGO, plays);

    public void InvShow(bool shows)
    {
        if (shows)
            InventoryGO.OrNull()?.Ensure<ViewItemDisplay>().Show();
        else
            InventoryGO.OrNull()?.Ensure<ViewItemDisplay>().Hide();
    }

    protected override void Check()
    {
        // Without an inventory the base check does nothing at this step, since it looks for goods
        // only up to Seeking.
        if (currentStep == Handling && InventoryGO.Exists())
            myTriggerCheck2.Check();
        else
            base.Check();
    }

    private void PutBack()
    {
        GoodsAnimPlay(false);
        InvShow(false);
        if (!goods.Exists())
            return;
        goods.SetParent(goodsParentOld);
        // The tween is kept so that InTrigger can complete it before it records the position anew.
        goodsReturn = goods.MoveLocalTo(goodsPositionOld, ReturnTime);
        goods.Send("PickDown");
        MyPlaySound.Play(Sfx.Grab);
        goods = null;
    }

    private static void Pulse(SceneObject? item, bool pulses)
    {
        if (pulses)
            item.OrNull()?.Get<UIScaleAnim>()?.Play();
        else
            item.OrNull()?.Get<UIScaleAnim>()?.Stop();
    }
}
