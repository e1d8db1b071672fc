namespace SunnyLane.Game;

/// <summary>On the camera: covers all that it shows with the colour of a material.</summary>
public sealed class ScreenFadeControl : Component
{
    public Material? fadeMaterial;

    private Image cover = null!;

    protected override void OnWake()
    {
        var canvas = Canvas.NewRoot("ScreenFade", int.MaxValue);
        cover = canvas.Add(new Image { Colour = Colour.Clear });
    }

    protected override void OnEnabled() => cover.Enabled = true;

    protected override void OnDisabled() => cover.Enabled = false;

    protected override void OnLateFrame() => cover.Colour = fadeMaterial?.Colour ?? Colour.Clear;
}
