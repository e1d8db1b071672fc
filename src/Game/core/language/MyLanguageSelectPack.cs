namespace SunnyLane.Game;

/// <summary>Opens and closes a view of language buttons.</summary>
public sealed class MyLanguageSelectPack : Component
{
    public SceneObject view = null!;
    public Button showBtn = null!;
    public Button closeBtn = null!;
    public bool isShowing;
    public float touchTime;

    public void ShowView() => view.Active = isShowing = true;

    public void HideView() => view.Active = isShowing = false;

    protected override void OnWake() => view.Active = false;

    protected override void OnStart()
    {
        showBtn.Clicked.Add(ShowView);
        closeBtn.Clicked.Add(HideView);
        // The overseas edition takes its language from the country that the host reports.
        if (MyADManager.Instance?.aDType == MyADManager.ADType.BreltHaiWai || MyAppLanguage.Instance.HasKey())
            return;
        MyAppLanguage.Instance.Get();
        MyLanguageEvent.UpdateValue();
    }

    /// <summary>A long hold on the open view is a tester's way to see the house interstitial.</summary>
    protected override void OnFrame()
    {
        if (!isShowing || !TesterHold.Completes(ref touchTime, Input.TouchCount > 0))
            return;
        if (MyADManager.Instance?.aDType is MyADManager.ADType.Brelt or MyADManager.ADType.BreltHaiWai)
            MyADManager.ShowOverseasPopUp();
    }
}
