namespace SunnyLane.Game;

/// <summary>Says that there is no rewarded video just now. Its button closes it.</summary>
public sealed class MissRewardView : Singleton<MissRewardView>
{
    public void Show() => Ensure<ViewItemDisplay>().ShowImmediately();

    public void Hide() => HideImmediately();

    public void HideImmediately() => Ensure<ViewItemDisplay>().HideImmediately();

    protected override void OnStart() => Owner.GetBelow<Button>()?.Clicked.Add(Hide);
}
