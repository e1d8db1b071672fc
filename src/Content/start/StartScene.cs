namespace SunnyLane.Content;

/// <summary>"Start": the title screen, and the home of the managers that last for the whole run.</summary>
internal static class StartScene
{
    public static void Build(SceneObject canvas)
    {
        Managers.Place();
        canvas.Picture(Art.Title.Backdrop);
        var banner = canvas.Picture(Art.Title.Banner).At(0, 280);
        banner.Label("title", Launch.Title, 150, Colour.Hex(0xF2668B)).Sized(900, 200).Outlined(Colour.White, 12);
    }
}
