namespace SunnyLane.Game;

/// <summary>News for the reward buttons. There is one record, so a field keeps its value until it is next set.</summary>
public sealed class RewardBtnEvent
{
    private static RewardBtnEvent? shared;

    public string EventName = "";
    public string rewardKey = "";

    // The record lives for the whole run: held weakly, the button does not keep its scene after it is left.
    private readonly WeakReference<SceneObject?> clicked = new(null);

    public SceneObject? clickGO
    {
        get => clicked.TryGetTarget(out var button) ? button : null;
        set => clicked.SetTarget(value);
    }

    private static RewardBtnEvent Shared => shared ??= new();

    public static void RefreshAll() => Trigger(nameof(RefreshAll));

    public static void FinishReward(string rewardKey, SceneObject clickGO)
    {
        (Shared.rewardKey, Shared.clickGO) = (rewardKey, clickGO);
        Trigger(nameof(FinishReward));
    }

    public static void Trigger(string eventName)
    {
        Shared.EventName = eventName;
        Bus.Broadcast(Shared);
    }
}
