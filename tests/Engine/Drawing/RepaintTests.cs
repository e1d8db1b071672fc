using SkiaSharp;

namespace SunnyLane.Tests;

public sealed class RepaintTests : GameTest
{
    private const int Width = 480;
    private const int Height = 270;

    /// <summary>Paints each frame twice: over the last picture where it changed, and afresh.</summary>
    private sealed class Comparison : IDisposable
    {
        private readonly Renderer partly = new();
        private readonly Renderer wholly = new() { Flattens = false };
        private readonly SKBitmap kept = new(Width, Height);
        private readonly SKBitmap fresh = new(Width, Height);
        private readonly SKCanvas keptCanvas;
        private readonly SKCanvas freshCanvas;

        public Comparison() => (keptCanvas, freshCanvas) = (new(kept), new(fresh));

        public HashSet<string> Scenes { get; } = [];
        public int Frames { get; private set; }
        public int Unpainted { get; private set; }
        public int InPart { get; private set; }
        public int OverBackdrop { get; private set; }
        public string? FirstDifference { get; private set; }

        public void Compare()
        {
            ArtCache.Settle();
            var area = partly.Plan(Width, Height, gpu: null);
            if (area.IsEmpty)
                Unpainted++;
            else
                partly.Paint(keptCanvas);
            if (!area.IsEmpty && area != SKRectI.Create(Width, Height))
                InPart++;
            if (!area.IsEmpty && partly.UsesBackdrop)
                OverBackdrop++;
            wholly.Invalidate();
            wholly.Plan(Width, Height, gpu: null);
            wholly.Paint(freshCanvas);

            Frames++;
            Scenes.Add(Engine.Scenes.Current);
            if (FirstDifference is null && Differs() is { } where)
                FirstDifference = $"frame {Frames} in {Engine.Scenes.Current}: {where}";
        }

        public void Dispose()
        {
            keptCanvas.Dispose();
            freshCanvas.Dispose();
            kept.Dispose();
            fresh.Dispose();
        }

        private string? Differs()
        {
            var a = kept.GetPixelSpan();
            var b = fresh.GetPixelSpan();
            if (a.SequenceEqual(b))
                return null;
            var (count, box) = (0, SKRectI.Empty);
            for (var i = 0; i < a.Length; i += 4)
            {
                if (a.Slice(i, 4).SequenceEqual(b.Slice(i, 4)))
                    continue;
                count++;
                var pixel = SKRectI.Create(i / 4 % Width, i / 4 / Width, 1, 1);
                box = box.IsEmpty ? pixel : SKRectI.Union(box, pixel);
            }
            return $"{count} pixels differ within {box}";
        }
    }

    [Fact]
    public void Painting_only_what_changed_gives_the_picture_of_a_whole_repaint_in_every_frame_of_a_minute_of_play()
    {
        using var comparison = new Comparison();
        ArtCache.PixelScale = (float)Height / Screen.Height;
        Game.Stepped += comparison.Compare;
        try
        {
            var player = new AutoPlayer(Game);
            Game.Start();
            var end = Game.Seconds + 60;
            player.PlayUntil(() => Game.Seconds >= end || comparison.FirstDifference is not null, patience: 90);
        }
        finally
        {
            Game.Stepped -= comparison.Compare;
            ArtCache.PixelScale = 0;
        }

        Assert.Null(comparison.FirstDifference);
        Assert.True(comparison.Scenes.Count >= 2, string.Join(", ", comparison.Scenes));
        // Unless frames are left alone and painted in part, the comparison proves nothing.
        Assert.True(
            comparison.Unpainted > 0 && comparison.InPart > 0 && comparison.OverBackdrop > 0,
            $"{comparison.Unpainted}, {comparison.InPart}, {comparison.OverBackdrop}"
        );
    }

    [Fact]
    public void Painting_only_what_changed_gives_the_picture_of_a_whole_repaint_while_an_order_is_cooked()
    {
        using var comparison = new Comparison();
        ArtCache.PixelScale = (float)Height / Screen.Height;
        var player = new AutoPlayer(Game);
        Game.Start();
        player.PlayUntil(() => Engine.Scenes.Current == SceneNames.Restaurant, patience: 200);
        Game.Stepped += comparison.Compare;
        try
        {
            player.ServeOne();
        }
        finally
        {
            Game.Stepped -= comparison.Compare;
            ArtCache.PixelScale = 0;
        }

        Assert.Null(comparison.FirstDifference);
        Assert.Contains("lv5", comparison.Scenes);
        Assert.True(comparison.InPart > comparison.Frames / 2, $"{comparison.InPart} of {comparison.Frames}");
    }

    [Fact]
    public void Changes_at_opposite_corners_are_painted_apart_rather_than_as_the_screen_between_them()
    {
        List<SceneObject> tickers = [];
        Scenes.Define("Corners", room =>
        {
            // More than a few at each corner, as the parts of two puppets are.
            for (var i = 0; i < 10; i++)
            {
                tickers.Add(room.Picture(Art.Controls.RoundGreen).At(-900 + i * 8, 480).Sized(30, 30));
                tickers.Add(room.Picture(Art.Controls.RoundPink).At(840 + i * 8, -480).Sized(30, 30));
            }
        });
        using var comparison = new Comparison();
        var renderer = new Renderer();
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        ArtCache.PixelScale = (float)Height / Screen.Height;
        Game.Stepped += comparison.Compare;
        try
        {
            Game.Load("Corners");
            Game.Wait(1);
            ArtCache.Settle();
            renderer.Plan(Width, Height, gpu: null);
            renderer.Paint(canvas);
            for (var frame = 0; frame < 5; frame++)
            {
                tickers.ForEach(ticker => ticker.AnchoredPosition += (3, 0));
                Game.Step();
                ArtCache.Settle();
                renderer.Plan(Width, Height, gpu: null);
                renderer.Paint(canvas);
                Assert.InRange(renderer.PaintedPixels, 1, Width * Height / 20);
            }
        }
        finally
        {
            Game.Stepped -= comparison.Compare;
            ArtCache.PixelScale = 0;
        }
        Assert.Null(comparison.FirstDifference);
    }

    [Fact]
    public void A_burst_of_turning_particles_is_painted_where_they_fly_rather_than_as_the_ring_around_them()
    {
        Scenes.Define("Burst", room => room.Child("sparks")
                .Add(
                    new Particles
                    {
                        Style = new ParticleStyle
                        {
                            Sprites = [Art.Controls.RoundGreen],
                            Burst = 8,
                            EvenlySpaced = true,
                            Speed = 900,
                            Life = 3,
                            Size = 0.2f,
                            Spin = 90,
                            Duration = 0.01f,
                            AlphaOverLife = Curve.Through(1),
                        },
                    }
                ));
        using var comparison = new Comparison();
        var renderer = new Renderer();
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        var most = 0L;
        ArtCache.PixelScale = (float)Height / Screen.Height;
        Game.Stepped += comparison.Compare;
        try
        {
            Game.Load("Burst");
            Game.Wait(0.2f);
            ArtCache.Settle();
            renderer.Plan(Width, Height, gpu: null);
            renderer.Paint(canvas);
            for (var frame = 0; frame < 30; frame++)
            {
                Game.Step();
                ArtCache.Settle();
                renderer.Plan(Width, Height, gpu: null);
                renderer.Paint(canvas);
                if (frame >= 10)
                    most = Math.Max(most, renderer.PaintedPixels);
            }
        }
        finally
        {
            Game.Stepped -= comparison.Compare;
            ArtCache.PixelScale = 0;
        }
        // The ring is soon half the screen across; its sparks, a few small squares.
        Assert.InRange(most, 1, Width * Height / 6);
        Assert.Null(comparison.FirstDifference);
    }

    [Fact]
    public void A_smoothed_picture_under_a_moving_thing_is_painted_again_only_in_the_rows_that_it_crosses()
    {
        SceneObject? ticker = null;
        Scenes.Define("Rows", room =>
        {
            // Shown at no size of its own, so smoothed; over it, a small thing that slides by a fraction of a pixel.
            room.Picture(Art.Controls.RoundPink).At(-100, 30).Sized(1210, 730);
            ticker = room.Picture(Art.Controls.RoundGreen).At(-300, 0).Sized(60, 60);
        });
        using var comparison = new Comparison();
        var renderer = new Renderer();
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        ArtCache.PixelScale = (float)Height / Screen.Height;
        Game.Stepped += comparison.Compare;
        try
        {
            Game.Load("Rows");
            Game.Wait(1);
            ArtCache.Settle();
            renderer.Plan(Width, Height, gpu: null);
            renderer.Paint(canvas);
            for (var frame = 0; frame < 8; frame++)
            {
                ticker!.AnchoredPosition += (37.3f, 11.1f);
                Game.Step();
                ArtCache.Settle();
                renderer.Plan(Width, Height, gpu: null);
                renderer.Paint(canvas);
                Assert.InRange(renderer.PaintedPixels, 1, Width * Height / 10);
            }
        }
        finally
        {
            Game.Stepped -= comparison.Compare;
            ArtCache.PixelScale = 0;
        }
        Assert.Null(comparison.FirstDifference);
    }
}
