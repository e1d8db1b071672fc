using SkiaSharp;

namespace SunnyLane.Tests;

public sealed class ArtCacheTests : GameTest
{
    private const int Width = 480;
    private const int Height = 270;

    [Fact]
    public void A_picture_kept_out_of_sight_is_let_go_and_shows_in_the_frame_that_brings_it_out()
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        var renderer = new Renderer();
        SceneObject later = null!,
            ticker = null!;
        Scenes.Define("Room", room =>
        {
            room.Picture(Art.Controls.RoundGreen).At(-500, 0).Sized(800, 800);
            later = room.Picture(Art.Controls.RoundPink).At(500, 0).Sized(800, 800).Inactive();
            // Something moves in every frame, so that every frame is painted.
            ticker = room.Picture(Art.Controls.RoundGreen).At(0, -450).Sized(40, 40);
        });
        void Paint()
        {
            ticker.AnchoredPosition += (1, 0);
            ArtCache.Settle();
            if (!renderer.Plan(Width, Height, gpu: null).IsEmpty)
                renderer.Paint(canvas);
        }
        ArtCache.PixelScale = (float)Height / Screen.Height;
        Game.Stepped += Paint;
        try
        {
            Game.Load("Room");
            // Made on workers, the scene's art takes its own time, whatever the game's clock says.
            SpinWait.SpinUntil(() => !ArtCache.IsBusy, TimeSpan.FromSeconds(10));
            Game.Wait(1);
            var prepared = ArtCache.Held.Bytes;
            Game.Wait(12);
            var rested = ArtCache.Held.Bytes;

            later.Active = true;
            Game.Step();

            Assert.True(rested < prepared, $"{rested} bytes held after a rest, {prepared} before");
            // Its middle, right of the screen's centre, is no longer black.
            Assert.NotEqual(new SKColor(0, 0, 0), bitmap.GetPixel(Width / 2 + Width * 500 / 1920, Height / 2));
        }
        finally
        {
            Game.Stepped -= Paint;
            ArtCache.PixelScale = 0;
        }
    }
}
