namespace SunnyLane.Game;

/// <summary>A component that follows whether a rewarded video is loaded, while it is enabled.</summary>
public abstract class RewardListener : Component, IBusListener<RewardBtnEvent>
{
    protected static bool IsVideoLoaded => MyADManager.Instance is { IsRewardStandBY: true };

    public abstract void Refresh();

    void IBusListener<RewardBtnEvent>.Hear(RewardBtnEvent news)
    {
        if (news.EventName == nameof(RewardBtnEvent.RefreshAll))
            Refresh();
    }
}
