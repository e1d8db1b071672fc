namespace SunnyLane.Game;

/// <summary>The shutter. The banner is out of the way for the moment of the capture.</summary>
public sealed class ScreenShotBtn : ClickListener
{
    private const float Moment = 0.01f;

    public void Click()
    {
        MyADManager.StaticHideBanner();
        MyVantrel.Run(Moment, () =>
        {
            MyPlaySound.Play(Sfx.Shutter);
            MyValidationCanvas.Instance?.Capture();
            MyVantrel.Run(Moment, MyADManager.StaticShowBanner);
        });
    }

    protected override void OnClick() => Click();
}
