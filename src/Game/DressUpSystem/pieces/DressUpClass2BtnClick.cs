namespace SunnyLane.Game;

/// <summary>An item button: it puts its item on, or takes its type off.</summary>
public sealed class DressUpClass2BtnClick : Component
{
    /// <summary>One item a tenth of a second, over the whole scene, so that a palm on the list changes one thing.</summary>
    private const float ClickInterval = 0.1f;

    public SceneObject? modelManager;

    public void Click()
    {
        if (!LimitExec.Instance.IsUsable(nameof(DressUpClass2BtnClick), ClickInterval, ParticleManager.Instance))
            return;
        if (DressUpSystem.On(modelManager) is not { } system || Get<DressUpDataItem>() is not { } tag)
            return;
        if (tag.isClearItem)
        {
            system.ClearType(tag);
            MyPlaySound.Play(Globe.clickSound);
        }
        else
            system.ChangeItem(tag, displayAnim: system is DressUpSystemCreate2);
    }

    protected override void OnWake() => Ensure<Button>().Clicked.Add(Click);
}
