namespace SunnyLane.Game;

/// <summary>Asks for an interstitial as its scene opens: the first of the kinds that is chosen.</summary>
public sealed class MyInterADShow : Component
{
    private const float LeastGap = 8;

    public bool main = true;
    public bool alternative;
    public bool aggregator;

    public void ShowAD()
    {
        // The gap is kept by the manager, since it must span scenes.
        if (MyADManager.Instance is not { } ads || Clock.Now <= ads.lastSceneInterTime + LeastGap)
            return;
        ads.lastSceneInterTime = Clock.Now;
        if (main)
            ads.ShowQuintelInterstitial();
        else if (alternative)
            ads.ShowChartBoostInterstitial();
        else if (aggregator)
            ads.ShowJuHeInterstitial();
    }

    protected override void OnWake()
    {
        if (MyADManager.Instance?.aDType is not (MyADManager.ADType.Zandu or MyADManager.ADType.Pemra))
            ShowAD();
    }
}
