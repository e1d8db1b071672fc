namespace SunnyLane.Game;

/// <summary>A button that hands over to the host's rating page.</summary>
public sealed class LikeBtn : ClickListener
{
    public static void Click() => HostBridge.Call("ShowCommon");

    public static void Click2()
    {
        Canvas_Start_Brelt_overseas.StaticCommentClick();
        HostBridge.Call("RateUs");
    }

    protected override void OnClick() => Click2();
}
