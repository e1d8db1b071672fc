namespace SunnyLane.Game;

/// <summary>Stands in for a phone's ad host. It shows no adverts and contacts nobody.</summary>
public sealed class DesktopHost : Component, IAdHost
{
    private const string AppCode = "0";

    public Interlude interlude = null!;
    public SceneObject quitQuestion = null!;
    public SceneObject thanks = null!;
    public SceneObject noGameCentre = null!;
    public PrivacyTextView privacy = null!;

    private readonly Queue<(long Frame, string Method, string Text)> answers = [];

    /// <summary>Overseas servers know an app by its code and its package, the domestic one by the package alone.</summary>
    private static string Parameter =>
        MyADManager.Instance is { IsGuoNei: true } ? AppInfo.PackName : $"{AppCode}|{AppInfo.PackName}";

    public void Call(string method, string? text)
    {
        switch (method)
        {
            case "GetCountry":
                Answer("SetCountry", MyAppLanguage.Pick("US", "CN"));
                break;
            case "GetPara":
                Answer("SetQuorinPara", Parameter);
                break;
            case "GetAppList":
                Answer("SetAppList");
                break;
            case "ShowQuintelInterstitial" or "ShowChartBoostInterstitial" or "ShowInterstitialJuHe":
                Answer("QuorinInterFinish");
                break;
            case "IsRewardVideoReady" or "RewardReload":
                Answer("RewardSuccess");
                break;
            case "ShowRewardVideo":
                interlude.Play();
                break;
            // The first back key of a run asks for the same page as the like button.
            case "ShowCommon" when Input.KeyPressed(Input.BackKey):
            case "ShowExit" or "ExitGame" or "onPemraExitDialog":
                quitQuestion.Active = true;
                break;
            case "ShowCommon" or "RateUs":
                thanks.Active = true;
                break;
            case "ShowYinSi":
                privacy.Show();
                break;
            case "MoreGameBtnClick":
                noGameCentre.Active = true;
                break;
            case "onApp" or "onDownApp" when !string.IsNullOrEmpty(text):
                Device.OpenLink(text);
                break;
        }
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        interlude.Ended.Add(EndVideo);
        Answer("RewardSuccess");
    }

    protected override void OnFrame()
    {
        // The key is taken, so that the game underneath does not also ask whether to leave.
        if (interlude.IsLive && Input.TakeKey(Input.BackKey))
            interlude.Close();
        while (answers.TryPeek(out var answer) && answer.Frame < Clock.Frame)
        {
            answers.Dequeue();
            HostBridge.Answer(answer.Method, answer.Text);
        }
    }

    private void EndVideo(bool watched)
    {
        Answer(watched ? "RewardFinish" : "RewardClose");
        Answer("RewardSuccess");
    }

    private void Answer(string method, string text = "") => answers.Enqueue((Clock.Frame, method, text));
}
