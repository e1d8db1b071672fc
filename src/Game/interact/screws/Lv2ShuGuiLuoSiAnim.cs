namespace SunnyLane.Game;

/// <summary>"Bookcase screw": one that is driven in.</summary>
public sealed class Lv2ShuGuiLuoSiAnim : ScrewLauncher
{
    private const int TurnsForSwipe = 4;

    /// <summary>The screw from the side, shown once it is in.</summary>
    public SceneObject? luoSiCeShi;

    protected override float DegreesPerTurn => 180;

    /// <summary>Drives it in after a swipe, in place of the circling. This way reports to nobody.</summary>
    public void ArrowOrbitBtnEnd()
    {
        const float Seconds = TurnsForSwipe * TurnTime;
        luoSiDao.Get<UIFrameAnim>()?.Play();
        luoSiDaoAnim?.Play();
        MyKorbex.Rotate(luoSiFuShi, (0, 0, TurnsForSwipe * DegreesPerTurn), Seconds);
        StepTiming.Repeat(TurnsForSwipe, TurnTime, () => MyPlaySound.Play(Sfx.Screw));
        MyVantrel.Run(Seconds, StopWorking);
        MyVantrel.Run(Seconds + ReleaseDelay, ReleaseTool);
    }

    protected override void OnStart()
    {
        base.OnStart();
        MyKorbex.FadeImmediate(luoSiCeShi, 0);
    }

    protected override void ShowDone() => Pictures.CrossFade(luoSiFuShi, luoSiCeShi, TurnTime);
}
