namespace SunnyLane.Game;

// Fades run on real time, so that a paused game still changes scene.
public abstract partial class FadingLoader
{
    public Image? FadeImage;

    /// <summary>Fade on the camera, through <see cref="FadeMaterial"/>, instead of with <see cref="FadeImage"/>.</summary>
    public bool VRMode;
    public Material? FadeMaterial;
    public float FadeSeconds = 1;
    public Colour FadeColor = Colour.Black;
    public bool FadingIn = true;
    public bool FadingOut;

    /// <summary>How far the running fade has come. It is over past 1.</summary>
    public float FadeTime;

    public Colour FadeClearColor => FadeColor with { A = 0 };

    public void BeginFadeIn()
    {
        BeginFade(interrupts: FadingOut, FadeColor);
        (FadingIn, FadingOut) = (true, false);
    }

    public void BeginFadeOut()
    {
        BeginFade(interrupts: FadingIn, Colour.Clear);
        (FadingIn, FadingOut) = (false, true);
    }

    public void UpdateFadeIn()
    {
        if (Advance(FadeColor, FadeClearColor))
            EndFadeIn();
    }

    public void UpdateFadeOut()
    {
        if (Advance(FadeClearColor, FadeColor))
            EndFadeOut();
    }

    public void EndFadeIn()
    {
        setFadeColor(Colour.Clear);
        SetFadersEnabled(false);
        FadingIn = false;
    }

    /// <summary>The screen stays covered.</summary>
    public void EndFadeOut()
    {
        setFadeColor(FadeColor);
        (FadingIn, FadingOut) = (false, false);
    }

    public void SetFadersEnabled(bool on)
    {
        if (VRMode)
            Camera.Mount.Get<ScreenFadeControl>()?.Enabled = on;
        else
            FadeImage.SetActive(on);
    }

    public void setFadeColor(Colour colour)
    {
        if (VRMode)
            FadeMaterial?.Colour = colour;
        else
            FadeImage?.Colour = colour;
    }

    /// <summary>Gives the camera, which is new in every scene, its fader.</summary>
    public void UpdateCamera()
    {
        if (VRMode && FadeMaterial is not null)
            Camera.Mount.Ensure<ScreenFadeControl>().fadeMaterial = FadeMaterial;
    }

    protected override void OnFrame()
    {
        if (FadingIn)
            UpdateFadeIn();
        else if (FadingOut)
            UpdateFadeOut();
    }

    private void BeginFade(bool interrupts, Colour from)
    {
        UpdateCamera();
        // A fade that cuts into the opposite one starts past its end, and so is over in one step.
        if (interrupts && FadeTime > 0)
            FadeTime = 1 / FadeTime;
        else
        {
            FadeTime = 0;
            setFadeColor(from);
        }
        SetFadersEnabled(true);
    }

    private bool Advance(Colour from, Colour to)
    {
        UpdateCamera();
        FadeTime += Clock.RealDelta / FadeSeconds;
        setFadeColor(Colour.Lerp(from, to, Maths.Clamp01(FadeTime)));
        return FadeTime > 1;
    }
}
