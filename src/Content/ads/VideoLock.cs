namespace SunnyLane.Content;

/// <summary>The overlay of an item that a video unlocks. It takes the size of the item that it covers.</summary>
internal static class VideoLock
{
    public static void Build(SceneObject overlay)
    {
        overlay.Showing(Art.Controls.Rounded).Tinted(Colour.Hex(0x6B5470, 0.3f)).Touchable();
        var badge = overlay.Picture("badge", Art.Controls.RoundPurple).Sized(92, 92).Anchored(1, 0).At(-44, 44);
        badge.Picture(Art.Icons.Video).FittedTo(62, 62);
        badge.Picture(Art.Controls.Lock).Scaled(0.42f).At(-46, -18);
    }
}
