namespace SunnyLane.Game;

/// <summary>A caught flower: it shows one of its looks, spins into the bar, and adds a twentieth to it.</summary>
public sealed class Item_Animi : Component
{
    private const int Looks = 5;
    private const float FlyTime = 0.5f;
    private const float SpinSpeed = -300;
    private const float Gain = 0.05f;
    private const float MouthTime = 0.3f;

    /// <summary>This flower has already declared the win.</summary>
    public bool isTrue;
    public bool isZui;

    private bool flying;

    /// <summary>The thrown flower that this is the caught form of.</summary>
    private SceneObject? home;

    public void Play(SceneObject endTran) => CreateItem(endTran);

    public void CreateItem(SceneObject endTran)
    {
        flying = true;
        Owner.SetParent(endTran);
        Owner.MoveLocalTo(Vec.Zero, FlyTime);
    }

    public void Zui()
    {
        if (YanChangHui.instance?.zui is not { } mouth)
            return;
        mouth.Active = true;
        CallLater(MouthTime, () => (mouth.Active, isZui) = (false, false));
    }

    protected override void OnWake() => home = Owner.Parent;

    protected override void OnEnabled()
    {
        if (flying || YanChangHui.instance is not { } concert)
            return;
        var look = Dice.Range(0, Looks);
        for (var i = 0; i < Owner.ChildCount; i++)
            Owner[i].Active = i == look;
        Owner.Group.Alpha = 1;
        Play(concert.jindu);
        CallLater(FlyTime, () => Arrive(concert));
    }

    protected override void OnFrame()
    {
        if (flying)
            Owner.LocalAngle += SpinSpeed * Clock.Delta;
    }

    private void Arrive(YanChangHui concert)
    {
        GoBackToItsFlower();
        concert.Score += Gain;
        isZui = true;
        Zui();
        if (concert.Score == 1 && !isTrue)
        {
            isTrue = true;
            concert.Shengli();
        }
    }

    /// <summary>The flower is given back once, with this part back in it, still and unturned.</summary>
    private void GoBackToItsFlower()
    {
        flying = false;
        Owner.KillTweens();
        Owner.Active = false;
        if (!home.Exists())
            return;
        // Back in its place as the flower's second child, which is the caught form.
        Owner.SetParent(home, keepWorldPose: false);
        Owner.SiblingIndex = 1;
        (Owner.LocalPosition, Owner.LocalAngle, Owner.LocalScale) = (Vec.Zero, 0, Vec.One);
        home.Get<Body>()?.Velocity = Vec.Zero;
        SinglePool.instance?.GiveBack(home);
    }
}
