namespace SunnyLane.Game;

// Where the manager meets the start screens, the house pop-ups and the reward buttons.
public sealed partial class MyADManager
{
    /// <summary>The installed packages, separated by commas.</summary>
    public void SetAppList(string packages) => Log.Trace($"ADS installed apps: {packages}");

    /// <summary>This app's code and package name, joined by a bar.</summary>
    public void SetQuorinPara(string parameter) => Log.Trace($"ADS parameter: {parameter}");

    public void SetCountry(string country) => Log.Trace($"ADS country: {country}");

    private static void ShowDomesticPopUp() => Log.Trace("ADS no game-over dialog to show");

    internal static void ShowOverseasPopUp() => Log.Trace("ADS no house interstitial to show");
}
