namespace SunnyLane.Game;

/// <summary>The heart in the settings fan: asks the host for its rating page.</summary>
public sealed class LikeBtn2 : ClickListener
{
    public static void Click()
    {
        Canvas_Start_Brelt_overseas.StaticCommentClick();
        HostBridge.Call(MyADManager.Instance?.aDType == MyADManager.ADType.BreltHaiWai ? "RateUs" : "ShowCommon");
        Log.Trace("RateUs 二次确认页面");
    }

    protected override void OnClick() => Click();
}
