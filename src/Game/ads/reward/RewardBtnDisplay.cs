namespace SunnyLane.Game;

/// <summary>Shows some objects only while a video is loaded, on the editions whose reward buttons follow that.</summary>
public sealed class RewardBtnDisplay : RewardListener
{
    public List<SceneObject> targetGO = [];

    public override void Refresh()
    {
        if (MyADManager.IsHideReward)
            targetGO.ForEach(target => target.SetActive(IsVideoLoaded));
    }

    protected override void OnStart() => Refresh();
}
