namespace SunnyLane.Game;

public sealed partial class MyADManager
{
    private const float WaitViewSeconds = 2;
    private const float VideoShelfLife = 480;
    private const int TestFingers = 5;

    /// <summary>A rewarded video is loaded, and since when.</summary>
    public bool IsRewardStandBY;
    public double rewardIsStandBYTime;

    private readonly List<ADType> hideRewardADList = [ADType.Brelt];
    private Action? mFinishAction;
    private Action? mCloseAction;

    // The pending actions belong to this scene, and are not run once it has gone.
    private SceneObject? askingScene;
    private float touchTime;

    /// <summary>Reward buttons show only while a video is ready.</summary>
    public static bool IsHideReward =>
        Instance is { } manager
        && (
            manager.hideRewardADList.Contains(manager.aDType) || manager is { aDType: ADType.Pemra, isPemraJuHe: true }
        );

    private bool CanShowVideo =>
        IsRewardStandBY
        || aDType switch
        {
            ADType.Pemra => !isPemraJuHe,
            ADType.BreltHaiWai => true,
            ADType.Brelt => IsInterStandBY,
            _ => false,
        };

    public static void StaticShowRewardVideo(Action? finishAction = null, Action? closeAction = null) =>
        Instance?.ShowRewardVideo(finishAction, closeAction);

    /// <summary>
    /// Asks for a rewarded video. Watched to its end it runs both actions, closed early only the second, and when no
    /// video is ready neither.
    /// </summary>
    public void ShowRewardVideo(Action? finishAction = null, Action? closeAction = null)
    {
        if (IsHideAllAD)
        {
            finishAction?.Invoke();
            closeAction?.Invoke();
            return;
        }
        if (!LimitExec.Instance.IsUsable("ShowRewardVideo", 1, this))
            return;
        if (!CanShowVideo)
        {
            MissRewardView.Instance.Show();
            IsRewardReady();
            return;
        }
        IsRewardStandBY = false;
        (mFinishAction, mCloseAction, askingScene) = (finishAction, closeAction, Scenes.Canvas);
        HostBridge.Call("ShowRewardVideo");
        if (aDType == ADType.Brelt)
            return;
        WaitView.Instance.Show();
        CallLater(WaitViewSeconds, () => WaitView.Instance.Hide());
    }

    public void SetRewardIsStandBY(bool ready)
    {
        IsRewardStandBY = ready;
        if (ready)
            rewardIsStandBYTime = Clock.Now;
    }

    /// <summary>A video has loaded.</summary>
    public void RewardSuccess()
    {
        if (IsRewardStandBY)
            return;
        SetRewardIsStandBY(true);
        if (IsHideReward)
            RewardBtn.RefreshAll();
    }

    public void RewardFinish() => EndVideo(mFinishAction + mCloseAction);

    public void RewardClose() => EndVideo(mCloseAction);

    public void RewardFailed() => MissRewardView.Instance.Show();

    /// <summary>The host has withdrawn rewarded videos from this edition.</summary>
    public void PingBiReward()
    {
        hideRewardADList.Add(aDType);
        IsRewardStandBY = false;
        RewardBtn.RefreshAll();
    }

    private void EndVideo(Action? actions)
    {
        WaitView.Instance.Hide();
        MissRewardView.Instance.HideImmediately();
        if (askingScene.Exists())
            actions?.Invoke();
    }

    // What a scene asked for would keep the whole scene in memory after it has gone, and can no longer run.
    private void ForgetGoneScene()
    {
        if (askingScene is not null && !askingScene.Exists())
            (mFinishAction, mCloseAction, askingScene) = (null, null, null);
    }

    private void ReloadStaleVideo()
    {
        if (
            aDType != ADType.Brelt
            || !isPlaying
            || !IsRewardStandBY
            || Clock.Now <= rewardIsStandBYTime + VideoShelfLife
        )
            return;
        IsRewardStandBY = false;
        rewardIsStandBYTime = Clock.Now;
        HostBridge.Call("RewardReload");
    }

    private void WatchFiveFingerHold()
    {
        if (TesterHold.Completes(ref touchTime, Input.TouchCount == TestFingers))
            ShowRewardVideo();
    }
}
