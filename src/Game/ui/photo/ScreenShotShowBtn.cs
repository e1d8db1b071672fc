namespace SunnyLane.Game;

/// <summary>Opens the photo view and takes a picture in one go.</summary>
public sealed class ScreenShotShowBtn : Component
{
    public void ShowScreenShot()
    {
        ScreenShotManager.Instance?.Show();
        MyPlaySound.Play(Sfx.Shutter);
        MyValidationCanvas.Instance?.Capture();
        ButtonPackage.InScene?.CloseMask_();
    }
}
