/*
 * Fetches the domestic privacy text in a routine and shows it a frame later, or shows the bundled
 * text when no domestic server is set.
 */
namespace SunnyLane.Game;

/// <summary>"Privacy policy, domestic": the privacy text of the domestic server.</summary>
public sealed class YinSiZhengCe_GuoNeiView : PrivacyTextView
{
    public static YinSiZhengCe_GuoNeiView? Instance => Scenes.Find<YinSiZhengCe_GuoNeiView>();

    public override void GetData()
    {
        if (PromoServers.Promo is null)
            base.GetData();
        else
            RunRoutine(Fetch());
    }

    /// <summary>
    /// The delay follows the time scale: at 10 it is 1 game second, still 0.1 real seconds.
    /// </summary>
    public void ShowItem(string text) => Display(Markup.ToLines(text), LayoutDelay * Clock.TimeScale);

    private IEnumerable<Wait> Fetch()
    {
        var text = DomesticServer.FetchPrivacyText();
        yield return Wait.NextFrame;
        if (text is null)
            Log.Trace(FetchFailed);
        else
            ShowItem(text);
    }
}
