namespace SunnyLane.Game;

/// <summary>A coin counter that survives scene loads.</summary>
public sealed class BlackView : CoinCounter
{
    private static readonly Vec LabelStart = new(172, 0);
    private static BlackView? mInstance;

    /// <summary>The floating label.</summary>
    public Text text1 = null!;

    /// <summary>The one in the loaded scenes, or else the one on the template.</summary>
    public static BlackView instance =>
        (mInstance = mInstance.OrNull() ?? Scenes.Find<BlackView>()) ?? Templates.Find("JinBi")!.Need<BlackView>();

    protected override Text Label => text1;

    /// <summary>Adds coins, or takes them.</summary>
    public void DigitalAnimation(int num)
    {
        Change(num);
        ParticleManager.Instance.Show(MyGameManager.Instance.Owner.Position + Vec.Up * 2, ParticleIndex.Coins);
        var label = text1.Owner;
        label.Group.Alpha = 1;
        label.LocalPosition = LabelStart;
        t1 = label.MoveLocalYTo(20, 1);
        t = label.Group.FadeTo(0, LabelFadeTime).After(0.5f);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (mInstance.Exists() && mInstance != this)
        {
            Owner.Destroy();
            return;
        }
        mInstance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void AddTestCoins(int num) => DigitalAnimation(num);
}
