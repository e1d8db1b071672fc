namespace SunnyLane.Game;

// Commands for a developer to send by name. The game itself calls none of them.
public sealed partial class MyADManager
{
    /// <summary>Stands in for the answers of a host.</summary>
    public void EditorInit()
    {
        if (IsGuoNei)
        {
            LoadingAnim.Instance.SetActive(false);
            SetAppList("");
            SetRewardIsStandBY(true);
            IsInterStandBY = true;
        }
        else if (aDType != ADType.Kalmor)
        {
            SetQuorinPara("0|" + AppInfo.PackName);
            SetCountry("US");
            SetAppList("");
        }
    }

    public void CloseMusic() => (Music.Volume, Music.IsOn) = (0, false);

    public void OpenMusic() => (Music.Volume, Music.IsOn) = (1, true);

    public void RewardLoadSuccessTest() => RewardSuccess();

    public void RewardLoadFailedTest()
    {
        IsRewardStandBY = false;
        RewardBtn.RefreshAll();
    }

    public void PingBiRewardTest() => PingBiReward();

    public void ClearSave() => Prefs.DeleteAll();

    /// <summary>Turns the build into Pemra without the aggregator.</summary>
    public void PemraGameSet()
    {
        (aDType, isPemraJuHe, IsAutoPassLoading) = (ADType.Pemra, false, true);
        if (Scenes.Find<PrivacyPolicyView>(includeInactive: true) is { } privacy)
            privacy.isUsePrivacyPolicy = false;
        else
            Log.Error("缺失 PrivacyPolicyView");
    }
}
