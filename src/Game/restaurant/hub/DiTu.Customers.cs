namespace SunnyLane.Game;

// Customers come, order and go.
public sealed partial class DiTu
{
    public const string CalmClip = "zhengchang";
    public const string HappyClip = "kaixin";
    public const string CrossClip = "shengqi";

    private const float WalkTime = 1.5f;
    private const float StepTime = 0.3f;
    private const float GreetingDelay = 1.2f;

    /// <summary>Long enough for a view to have shown or hidden.</summary>
    private const float ViewTime = 0.7f;

    private static bool CustomerIsBoy => Order.current_guke == 0;
    private SceneObject Customer => guke[Order.current_guke];

    // Local, because photo mode may zoom the room while a customer walks.
    private Vec CounterPlace => Owner["GameObject/guke (1)"].LocalPosition;
    private Vec DoorPlace => Owner["GameObject/guke (2)"].LocalPosition;

    /// <summary>Brings the next customer after a dish has been judged.</summary>
    public void GuKeNew()
    {
        Bubble.isXiayibu = Bubble.NextButton.Active = true;
        Globe.isWanCheng = false;
        BringNextCustomer(() =>
        {
            Owner.Group.Blocks = true;
            if (FirstRun)
                GuideAfterFirstDish();
        });
    }

    /// <summary>The current customer walks to the counter, or away from it.</summary>
    public void GuKeZouLuShow(bool arriving)
    {
        guke.MoveLocalTo(arriving ? CounterPlace : DoorPlace, WalkTime);
        Footsteps.Play(guke, StepTime);
        if (arriving)
            MyVantrel.Run(GreetingDelay, () =>
                MyPlaySound.Play(CustomerIsBoy ? Globe.dazhaohunanSound : Globe.dazhaohunvSound)
            );
    }

    /// <summary>The current customer looks calm.</summary>
    public void GuKeBiaoQing_Defult() => PlayClip(CalmClip);

    /// <summary>Puts the customer who ordered back at the counter, with the bubble up.</summary>
    public void Init_GuKe()
    {
        Customer.Active = true;
        guke.LocalPosition = CounterPlace;
        guke.Group.Alpha = xuqiukuang.Group.Alpha = 1;
        NextButton.Group.Blocks = false;
        NextButton.Group.Alpha = 0;
    }

    private void WelcomeFirstCustomer()
    {
        Bubble.Finish();
        BringNextCustomer(() =>
        {
            if (FirstRun)
                MyVantrel.Run(ViewTime, GuideToKitchen);
        });
    }

    private void BringNextCustomer(Action whenOrdered)
    {
        Order.Rand_guke();
        Customer.Active = true;
        GuKeBiaoQing_Defult();
        GuKeZouLuShow(arriving: true);
        MyVantrel.Run(WalkTime, () => TakeOrder(whenOrdered));
    }

    private void TakeOrder(Action whenOrdered)
    {
        Order.Rand();
        xuqiukuang.Active = true;
        Bubble.Play();
        xuqiukuang
            .Need<ViewItemDisplay>()
            .Sounding(Globe.maopaoSound)
            .Show(
                () =>
                {
                    NextButton.Need<ViewItemDisplay>().Show();
                    whenOrdered();
                },
                ViewTime
            );
    }

    private void SendCustomerAway(Action whenGone)
    {
        GuKeZouLuShow(arriving: false);
        MyVantrel.Run(WalkTime, () =>
        {
            Bubble.Finish();
            Customer.Active = false;
            whenGone();
        });
    }

    private void PlayClip(string clip) => Customer.Need<Puppet>().Play(clip);
}
