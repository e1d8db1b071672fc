/*
 * Sets the button at start, and again on each RefreshAll news, by whether a video is loaded; the
 * two flags choose if use, visibility or both follow. Enable, Disable, Show and Hide ignore the
 * flags, and a later refresh can undo them.
 */
namespace SunnyLane.Game;

/// <summary>Makes its own button usable, and visible, only while a video is loaded.</summary>
public sealed class RewardBtnEnable : RewardListener
{
    public bool isChangeEnable = true;
    public bool isChangeDisplay = true;

    public override void Refresh() => UpdateDisplay();

    public void UpdateDisplay()
    {
        if (isChangeEnable)
            SetUsable(IsVideoLoaded);
        if (isChangeDisplay)
            MyKorbex.DisplayTran(Owner, IsVideoLoaded);
    }

    public void Enable() => SetUsable(true);

    public void Disable() => SetUsable(false);

    public void Show() => MyKorbex.DisplayTran(Owner, true);

    public void Hide() => MyKorbex.DisplayTran(Owner, false);

    protected override void OnStart() => UpdateDisplay();

    private void SetUsable(bool usable)
    {
        MyKorbex.Ray(Owner, usable);
        Get<Button>()?.Enabled = usable;
    }
}
