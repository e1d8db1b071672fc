/*
 * OnStart hides the panel and, if a rating is on record, leaves it so, with no buttons wired and
 * the visit uncounted. Otherwise it counts the visit in Prefs and fades the panel in when the
 * count is due. CommitClick and Hide are the ways out.
 */
namespace SunnyLane.Game;

/// <summary>Asks for a rating every fourth time that its scene opens, until one has been given.</summary>
public sealed class RateUsCtrl : Component
{
    private const string RatedKey = "RateUs1Time";
    private const string VisitsKey = "MapLoadTime";
    private const int VisitsBetween = 4;
    private const float FadeSeconds = 0.5f;

    public Button comitBtn = null!;
    public Button cancelBtn1 = null!;
    public Button cancelBtn2 = null!;

    public void Show() => FadeTo(shown: true);

    public void Hide() => FadeTo(shown: false);

    public void CommitClick()
    {
        // Saved on the tap itself, so the panel stops asking whatever the player then does on the
        // host's page.
        Prefs.SetInt(RatedKey, 1);
        LikeBtn.Click2();
        MyVantrel.Run(1, Hide);
    }

    public void ClearSave() => Prefs.Delete(RatedKey);

    protected override void OnStart()
    {
        (Owner.Group.Alpha, Owner.Group.Blocks) = (0, false);
        if (Prefs.Has(RatedKey))
            return;
        Wire(comitBtn, CommitClick);
        Wire(cancelBtn1, Hide);
        Wire(cancelBtn2, Hide);
        var visits = Prefs.GetInt(VisitsKey) + 1;
        Prefs.SetInt(VisitsKey, visits);
        // The saved count is never reset here, so the panel shows on visits 4, 8, 12.
        if (visits % VisitsBetween == 0)
            Show();
    }

    private static void Wire(Button button, Action action)
    {
        button.Clicked.Add(() => MyPlaySound.Play(Globe.clickSound));
        button.Clicked.Add(action);
    }

    private void FadeTo(bool shown)
    {
        MyKorbex.Ray(Owner, shown);
        MyKorbex.Fade(Owner, shown, FadeSeconds);
    }
}
