namespace SunnyLane.Game;

/// <summary>A step in which a hand does something to each of the goods that it touches, once.</summary>
public sealed class ItemTrigger : SweepStep
{
    public float animTime = 0.2f;

    /// <summary>Sent after each of the goods.</summary>
    public MyMessage finishCheckMsg = new();

    /// <summary>The hand's "AnimPlay" is given the goods.</summary>
    public bool sendTrigger2Hand;

    /// <summary>The hand jumps onto the goods, at <see cref="triggerPosOffset"/> UI units.</summary>
    public bool autoCloseToTrigger;
    public Vec triggerPosOffset;

    /// <summary>Declared for scenes; the goods are taken in any order.</summary>
    public bool IsInOrderTrigger;

    public override void ToStep1()
    {
        base.ToStep1();
        Guide.instance?.CreateArrowAt(goodsList.FindLast(item => item.OrNull()?.Get<TriggerActivation>() is not null));
    }

    public override void InTrigger(Vec position, SceneObject touched)
    {
        goods = touched;
        if (autoCloseToTrigger)
            Hand?.Position = touched.Position + triggerPosOffset * CoordinateConversion.UIDistance2World;
        BeginHandling(animTime, sendTrigger2Hand ? touched : null);
        CallLater(nameof(ToStep3), animTime);
    }

    public void ToStep3()
    {
        currentStep = Handled;
        if (goods.Exists())
        {
            goods.Send("AnimPlay");
            TriggerActivation.Retire(goods);
        }
        goods = null;
        // Before the message, which may end this step and so call it off.
        CallLater(0, ToStep1);
        finishCheckMsg.SendMessage();
    }

    public override void Cancel()
    {
        CancelCalls(nameof(ToStep3));
        Guide.instance?.End();
        NextStep();
    }
}
