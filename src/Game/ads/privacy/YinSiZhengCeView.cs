/*
 * Posts the player's country to the advert server and shows the content of the reply without its
 * markup, or the bundled text when no such server is set. Show hides the banner, and Close asks
 * for it again.
 */
namespace SunnyLane.Game;

/// <summary>"Privacy policy": the privacy text of the overseas advert server.</summary>
public sealed class YinSiZhengCeView : PrivacyTextView
{
    public override void Show()
    {
        Canvas_Start_Brelt_overseas.StaticProtocol();
        base.Show();
        MyADManager.StaticHideBanner();
    }

    public override void GetData()
    {
        if (PromoServers.Advert is null)
            base.GetData();
        else
            RunRoutine(
                AdvertServer.Post(
                    AdvertServer.PrivacyPath,
                    ShowItem,
                    ("country", Canvas_Start_Brelt_overseas.StaticGetCountry())
                )
            );
    }

    public void ShowItem(string reply)
    {
        // Cleared here because a reply without content never reaches Display.
        waitImage.Active = false;
        if (AdvertServer.DataOf(reply)?.Text("content") is { } text)
            Display(Markup.ToPlain(text), LayoutDelay);
        else
            Log.Trace(FetchFailed);
    }

    /// <summary>
    /// The banner is asked for in a second step, begun only after the view has been told to hide.
    /// </summary>
    protected override void Close() => MyVantrel.Run(0.25f, () =>
        {
            base.Close();
            MyVantrel.Run(0.5f, () => Canvas_Start_Brelt_overseas.Instance?.ShowBanner());
        });
}
