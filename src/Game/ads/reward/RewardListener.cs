namespace SunnyLane.Game;

/// <summary>A component that follows whether a rewarded video is loaded, while it is enabled.</summary>
public abstract class RewardListener : Component
{
    protected static bool IsVideoLoaded => MyADManager.Instance is { IsRewardStandBY: true };

    public abstract void Refresh();

    protected override void OnEnabled() => Bus.Subscribe<RewardBtnEvent>(Hear);

    protected override void OnDisabled() => Bus.Unsubscribe<RewardBtnEvent>(Hear);

    private void Hear(RewardBtnEvent news)
    {
        if (news.EventName == nameof(RewardBtnEvent.RefreshAll))
            Refresh();
    }
}
