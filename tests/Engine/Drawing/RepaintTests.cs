/*
 * Checks that painting only the changed parts of a frame gives the same pixels as painting all of
 * it, and that those parts stay small. Comparison hangs on Game.Stepped, paints each frame with
 * two renderers into two bitmaps and notes the first difference; it doesn't throw, so the tests
 * must read its results after playing. PaintedFrames adds a renderer of its own to count painted
 * pixels. The static PixelScale is set before playing, and both it and the hook are undone in a
 * finally block, before the comparison is disposed.
 */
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
        /// <summary>
        /// Flattening is off in the reference, so that whatever it does in the other renderer is
        /// put to the test as well.
        /// </summary>
        private readonly Renderer wholly = new() { Flattens = false };
        /// <summary>
        /// Carries its pixels over from frame to frame, as partial painting needs; it must not be
        /// cleared in between.
        /// </summary>
        private readonly SKBitmap kept = new(Width, Height);
        private readonly SKBitmap fresh = new(Width, Height);
        private readonly SKCanvas keptCanvas;
        private readonly SKCanvas freshCanvas;

        public Comparison() => (keptCanvas, freshCanvas) = (new(kept), new(fresh));

        /// <summary>
        /// Within this class the name hides the engine's Scenes, hence Engine.Scenes below.
        /// </summary>
        public HashSet<string> Scenes { get; } = [];
        public int Frames { get; private set; }
        public int Unpainted { get; private set; }
        public int InPart { get; private set; }
        public int OverBackdrop { get; private set; }
        public string? FirstDifference { get; private set; }

        public void Compare()
        {
            ArtCache.Settle();
            // An empty area means that nothing has changed. Painting is then skipped, and the kept
            // picture must already equal the fresh one.
            var area = partly.Plan(Width, Height, gpu: null);
            if (area.IsEmpty)
                Unpainted++;
            else
                partly.Paint(keptCanvas);
            if (!area.IsEmpty && area != SKRectI.Create(Width, Height))
                InPart++;
            if (!area.IsEmpty && partly.UsesBackdrop)
                OverBackdrop++;
            // Makes the plan cover the whole picture even when nothing has moved.
            wholly.Invalidate();
            wholly.Plan(Width, Height, gpu: null);
            wholly.Paint(freshCanvas);

            Frames++;
            Scenes.Add(Engine.Scenes.Current);
            // Once a difference is found, later frames aren't compared: they build on the wrong
            // picture and would only repeat it.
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
            // A pixel is four bytes and rows follow each other without gaps, so i = 3860 is pixel
            // 965, at column 5 of row 2.
            for (var i = 0; i < a.Length; i += 4)
            {
                if (a.Slice(i, 4).SequenceEqual(b.Slice(i, 4)))
                    continue;
                count++;
                var pixel = SKRectI.Create(i / 4 % Width, i / 4 / Width, 1, 1);
                // The first pixel replaces the empty box, since a union with that would stretch
                // the box to the corner (0, 0).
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
        // Hooked up before the game starts, so that its first frames and the changes of scene are
        // compared too.
        Game.Stepped += comparison.Compare;
        try
        {
            var player = new AutoPlayer(Game);
            Game.Start();
            var end = Game.Seconds + 60;
            // Stops at the first difference rather than playing the minute out. The patience has
            // to be longer than the 60 seconds wanted.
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
        // Hooked up only now, so that the way to the restaurant is neither compared nor counted in
        // the frames below.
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
        // The match alone would also hold if the whole screen were painted each time, so more than
        // half of the frames must be partial.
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
                // The ten green ones span x -915 to -813 near the top, the pink ones 825 to 927
                // near the bottom. One box around both would be some 460 by 247 pixels, nearly the
                // whole picture.
                tickers.Add(room.Picture(Art.Controls.RoundGreen).At(-900 + i * 8, 480).Sized(30, 30));
                tickers.Add(room.Picture(Art.Controls.RoundPink).At(840 + i * 8, -480).Sized(30, 30));
            }
        });
        var painted = PaintedFrames("Corners", 1, 5, () =>
            tickers.ForEach(ticker => ticker.AnchoredPosition += (3, 0))
        );
        // The limit is 129,600 / 20 = 6,480 pixels, while each group covers only about 26 by 8.
        // The lower bound of 1 catches frames in which nothing was painted.
        Assert.All(painted, pixels => Assert.InRange(pixels, 1, Width * Height / 20));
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
        // The move is empty because the particles fly by themselves as the game steps.
        var painted = PaintedFrames("Burst", 0.2f, 30, () => { });
        // The ring is soon half the screen across; its sparks, a few small squares.
        Assert.InRange(painted.Skip(10).Max(), 1, Width * Height / 6);
    }

    [Fact]
    public void A_smoothed_picture_under_a_moving_thing_is_painted_again_only_in_the_rows_that_it_crosses()
    {
        SceneObject? ticker = null;
        Scenes.Define("Rows", room =>
        {
            // Shown at no size of its own, so smoothed; over it, a small thing that slides by a fraction of a pixel.
            room.Picture(Art.Controls.RoundPink).At(-100, 30).Sized(1210, 730);
            // It stays over the large picture for all eight frames: from x -300 it goes 37.3 a
            // frame and ends near -2.
            ticker = room.Picture(Art.Controls.RoundGreen).At(-300, 0).Sized(60, 60);
        });
        var painted = PaintedFrames("Rows", 1, 8, () => ticker!.AnchoredPosition += (37.3f, 11.1f));
        // The thing is 15 pixels high and sinks or rises by under 3 a frame, so it crosses about
        // 18 rows of 303 pixels, some 5,500. The limit is 12,960, and the whole picture would be
        // about 55,000.
        Assert.All(painted, pixels => Assert.InRange(pixels, 1, Width * Height / 10));
    }

    /// <summary>
    /// Loads a scene, waits, then steps it a number of frames, each after a move, painting only what changed; gives the
    /// pixels painted in each frame, having checked every frame against a whole repaint.
    /// </summary>
    private long[] PaintedFrames(string scene, float wait, int frames, Action move)
    {
        using var comparison = new Comparison();
        // Separate from the comparison's renderers, since each one plans from what it has painted
        // itself, and theirs have already painted the frame by the time a step returns.
        var renderer = new Renderer();
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        var painted = new long[frames];
        ArtCache.PixelScale = (float)Height / Screen.Height;
        Game.Stepped += comparison.Compare;
        try
        {
            Game.Load(scene);
            Game.Wait(wait);
            ArtCache.Settle();
            renderer.Plan(Width, Height, gpu: null);
            // This first painting covers the scene as it stands and isn't counted; without it,
            // frame 0 would include the whole screen.
            renderer.Paint(canvas);
            for (var frame = 0; frame < frames; frame++)
            {
                // The move comes before the step, so that the comparison, which runs inside the
                // step, sees the same change as the renderer below.
                move();
                Game.Step();
                ArtCache.Settle();
                renderer.Plan(Width, Height, gpu: null);
                renderer.Paint(canvas);
                painted[frame] = renderer.PaintedPixels;
            }
        }
        finally
        {
            Game.Stepped -= comparison.Compare;
            ArtCache.PixelScale = 0;
        }
        // Checked only after the loop, so a difference in any frame, loading and waiting included,
        // fails the test that asked for the counts.
        Assert.Null(comparison.FirstDifference);
        return painted;
    }
}
