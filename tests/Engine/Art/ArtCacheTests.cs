/*
 * Checks that the art cache holds memory only for pictures that show, and that leaving a scene
 * frees the pixels drawn from a texture. Both tests play inside InWindow, which hooks painting
 * onto the game's steps, so a single Game.Step also plans and paints a frame into the shared
 * bitmap. The scene sets ticker while it loads; the paint hook then moves it to keep frames from
 * being skipped as unchanged.
 */
using SkiaSharp;

namespace SunnyLane.Tests;

public sealed class ArtCacheTests : GameTest
{
    private const int Width = 480;
    private const int Height = 270;

    private readonly SKBitmap bitmap = new(Width, Height);
    private readonly Renderer renderer = new();

    /// <summary>Something that moves in every frame, so that every frame is painted.</summary>
    private SceneObject? ticker;

    [Fact]
    public void A_large_picture_out_of_sight_waits_unmade_and_shows_in_the_frame_that_brings_it_out()
    {
        SceneObject later = null!;
        Scenes.Define("Room", room =>
        {
            room.Picture(Art.Controls.RoundGreen).At(-500, 0).Sized(800, 800);
            later = room.Picture(Art.Controls.RoundPink).At(500, 0).Sized(800, 800).Inactive();
            ticker = room.Picture(Art.Controls.RoundGreen).At(0, -450).Sized(40, 40);
        });
        // Its middle, right of the screen's centre.
        var middle = (Width / 2 + Width * 500 / 1920, Height / 2);
        InWindow(() =>
        {
            Game.Load("Room");
            // Made on workers, the scene's art takes its own time, whatever the game's clock says.
            SpinWait.SpinUntil(() => !ArtCache.IsBusy, TimeSpan.FromSeconds(10));
            Game.Wait(1);
            var arrived = ArtCache.Held.Bytes;

            later.Active = true;
            // One step only: the picture has to be made and painted within the very frame that
            // first shows it, with no black frame before it.
            Game.Step();
            var shown = ArtCache.Held.Bytes;
            Assert.True(shown > arrived, $"{shown} bytes held once it shows, {arrived} before");
            // The point is column 240 + 480 * 500 / 1920 = 365, row 135. The green picture ends at
            // x -100, so only the later one can colour it.
            Assert.NotEqual(SKColors.Black, bitmap.GetPixel(middle.Item1, middle.Item2));

            later.Active = false;
            Game.Wait(12);
            var rested = ArtCache.Held.Bytes;
            Assert.True(rested < shown, $"{rested} bytes held after a rest out of sight, {shown} before");
            Assert.Equal(SKColors.Black, bitmap.GetPixel(middle.Item1, middle.Item2));

            later.Active = true;
            Game.Step();
            Assert.NotEqual(SKColors.Black, bitmap.GetPixel(middle.Item1, middle.Item2));
        });
    }

    [Fact]
    public void A_drawn_texture_lets_go_of_the_drawing_library_s_pixels_when_its_scene_is_left()
    {
        // Where the heap gives no figures there is nothing to measure, and the test passes without
        // checking.
        if (NativeHeap.Figures() is null)
            return;
        var painting = new Texture(1024, 1024);
        painting.Edit().Fill(Colour.White.ToPixel());
        Scenes.Define("Easel", room =>
        {
            room.Picture(Sprite.From(painting)).Sized(1000, 1000);
            ticker = room.Picture(Sprite.From(new Texture(4, 4))).At(0, -450).Sized(40, 40);
        });
        Scenes.Define("Hall", _ => { });
        InWindow(() =>
        {
            Game.Load("Easel");
            Game.Step();
            var drawn = NativeHeap.Figures()!.Value.InUse;
            Game.Load("Hall");
            var left = NativeHeap.Figures()!.Value.InUse;
            // Its tiles are four megabytes, though the texture itself is still held.
            Assert.True(drawn - left > 3 << 20, $"{(drawn - left) >> 10} KB let go");
        });
        // Keeps the texture from being collected before the second reading, so that the drop in
        // memory can't come from the texture's own end.
        GC.KeepAlive(painting);
    }

    /// <summary>Plays as a window does: art is made for the window's pixels, and each frame is painted.</summary>
    private void InWindow(Action play)
    {
        using var canvas = new SKCanvas(bitmap);
        void Paint()
        {
            ticker?.AnchoredPosition += (1, 0);
            ArtCache.Settle();
            if (!renderer.Plan(Width, Height, gpu: null).IsEmpty)
                renderer.Paint(canvas);
        }
        // For a screen 1080 high this is 0.25. It is static, as the cache is, so it is put back to
        // 0 below even when a check fails.
        ArtCache.PixelScale = (float)Height / Screen.Height;
        Game.Stepped += Paint;
        try
        {
            play();
        }
        finally
        {
            Game.Stepped -= Paint;
            ArtCache.PixelScale = 0;
            // The bitmap belongs to the test instance and ends here, so InWindow can be called
            // once per instance, and pixels must be read inside the play action.
            bitmap.Dispose();
        }
    }
}
