namespace SunnyLane.Game;

// Where the manager meets the start screens and the house pop-ups. Any of them may be absent.
public sealed partial class MyADManager
{
    /// <summary>The installed packages, separated by commas.</summary>
    public void SetAppList(string packages)
    {
        Canvas_Start_Brelt_overseas.Instance?.SetAppList(packages);
        Canvas_Start_Brelt.Instance?.SetAppList(packages);
    }

    /// <summary>This app's code and package name, joined by a bar.</summary>
    public void SetQuorinPara(string parameter)
    {
        Canvas_Start_Brelt_overseas.Instance?.SetPara(parameter);
        Canvas_Start_Brelt.Instance?.SetPara(parameter);
    }

    public void SetCountry(string country) =>
        Canvas_Start_Brelt_overseas.Instance?.SetCountry(country, withRefresh: true);

    private static void ShowDomesticPopUp() => GameOverWithRecommendedGame.Instance?.Show();

    internal static void ShowOverseasPopUp() => VNInterAD.Instance?.Show();
}
