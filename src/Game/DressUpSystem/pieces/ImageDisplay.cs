namespace SunnyLane.Game;

/// <summary>Shows and hides one picture, and puts its picture back if something took it away meanwhile.</summary>
public sealed class ImageDisplay : Component
{
    public Sprite? sprite;
    public Image? image;

    public void Show()
    {
        image ??= Get<Image>();
        if (image is not null)
        {
            image.Enabled = true;
            if (image.Sprite is null && sprite is not null)
                image.Sprite = sprite;
        }
        Owner.Active = true;
    }

    public void Hide()
    {
        if (image is not null)
            sprite ??= image.Sprite;
        Owner.Active = false;
    }

    public void EditorInit()
    {
        image ??= Get<Image>();
        sprite ??= image?.Sprite;
    }
}
