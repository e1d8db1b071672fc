namespace SunnyLane.Game;

/// <summary>"Gold coin": the coin counter of a restaurant scene. Every coin earned or spent there goes through it.</summary>
public sealed class JinBi : CoinCounter
{
    public static JinBi instance = null!;

    /// <summary>The floating label; its child "Text" shows the change.</summary>
    public SceneObject coinLabel = null!;

    protected override Text Label => coinLabel["Text"].Need<Text>();

    /// <summary>Adds coins, or takes them; the label floats up a little from <paramref name="tran"/>.</summary>
    public void DigitalAnimation(int num, SceneObject? tran) => Animate(num, tran, rise: 20, time: 0.5f);

    /// <summary>The same with a longer, higher flight, for a customer's payment.</summary>
    public void DigitalAnimation2(int num, SceneObject? tran) => Animate(num, tran, rise: 150, time: 1);

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this))
            instance = null!;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The sign-in pays through the manager's own box, which comes down over this one meanwhile.
        Owner.Group.Alpha =
            1 - (MyGameManager.Instance.drawer is { IsLive: true } drawer ? drawer.Owner.Group.Alpha : 0);
        if (PlayerSaveDataEx.GetCoin() - newScore is not 0 and var missed)
            Roll(missed);
    }

    protected override void AddTestCoins(int num) => DigitalAnimation(num, null);

    private void Animate(int num, SceneObject? tran, float rise, float time)
    {
        Change(num);
        if (tran is not null)
        {
            ParticleManager.Instance.Show(tran.Position, ParticleIndex.Coins);
            coinLabel.Group.Alpha = 1;
            coinLabel.Position = tran.Position;
            t1 = coinLabel.MoveLocalYTo(coinLabel.LocalPosition.Y + rise, time);
        }
        // Also without a place: an earlier label may have just lost its fade.
        t = coinLabel.Group.FadeTo(0, LabelFadeTime).After(time);
    }
}
