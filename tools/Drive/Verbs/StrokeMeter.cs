/*
 * Measures how many milliseconds a moving brush adds to a frame, for four kinds of 1024-pixel
 * picture. Measure is a lazy iterator, so a kind is timed only when the caller asks for the next
 * result. For each, Cost loads a scene, presses down, takes pairs of moving and still frames
 * through Time, lifts the finger and returns the median difference.
 */
using System.Diagnostics;

namespace SunnyLane.Drive;

/// <summary>Times a quick brush on a large picture in the window: how much longer a frame takes when the brush has moved.</summary>
internal sealed class StrokeMeter(Session game, GameWindow window)
{
    private const int Side = 1024;
    private const int Strokes = 120;
    private const int StrokesAcross = 10;

    private static readonly (float X, float Y) Home = (-750, 0);

    public IEnumerable<(string Kind, double Milliseconds)> Measure()
    {
        var (red, white) = (Plain(new(230, 90, 110)), Plain(new(255, 255, 255)));
        yield return (
            "painting",
            Cost(
                (canvas, home) => home.StepChain(Art.Hints.Hand, autoPlay: true).Paints(canvas.Painting("picture", red))
            )
        );
        yield return (
            "stencil",
            Cost(
                (canvas, home) => home.StepChain(Art.Hints.Hand, autoPlay: true).Paints(canvas.Stencil("picture", red))
            )
        );
        yield return (
            "colouring",
            Cost(
                (canvas, home) =>
                    canvas.Add(
                        new MyGameStart
                        {
                            myMessage = new(
                                canvas.Colouring("picture", white, [red], home.Picture(Art.Hints.Hand)).Owner
                            ),
                        }
                    )
            )
        );
        // The salon's nail, as large as the others: its pixels and brush are the salon's own.
        yield return (
            "nail",
            Cost(
                (canvas, home) =>
                {
                    var nail = canvas.Colouring(
                        "picture",
                        NailPaints.Blank(0),
                        NailPaints.Colours(0),
                        home.Picture(Art.Hints.Hand),
                        radius: 44
                    );
                    // The factor brings the nail to a height of 1024: one 256 high would be scaled
                    // by 4.
                    nail.Owner.Scaled(Side / nail.Owner.Size.Y);
                    canvas.Add(new MyGameStart { myMessage = new(nail.Owner) });
                }
            )
        );
    }

    private static Sprite Plain(Pixel colour)
    {
        var texture = new Texture(Side, Side);
        texture.Edit().Fill(colour);
        return Sprite.From(texture);
    }

    private double Cost(Action<SceneObject, SceneObject> build)
    {
        Scenes.Define(nameof(StrokeMeter), canvas => build(canvas, canvas.Child("home").At(Home)));
        game.Load(nameof(StrokeMeter));
        game.Wait(1);
        game.Down("home");
        // A copy, because the check after the strokes needs the pixels as they were before the
        // first one.
        var before = Scenes.Canvas["picture"].Need<Image>().Sprite!.Texture.Copy();

        // Still and moving frames take turns, so that a busy machine slows both alike.
        List<double> extra = [];
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            // A zigzag: 1 at stroke 0, 0 at stroke 10, 1 again at 20. So x swings between 512 and
            // -512 while y climbs from -512 to about 503 at stroke 119.
            var across = Math.Abs((float)stroke / StrokesAcross % 2 - 1);
            (float, float) place = (Side * (across - 0.5f), Side * ((float)stroke / Strokes - 0.5f));
            extra.Add(Time(() => game.Move(place, 0)) - Time(() => game.Step()));
        }
        game.Up();
        DriveFailure.Unless(
            !Scenes.Canvas["picture"].Need<Image>().Sprite!.Texture.Pixels.SequenceEqual(before.Pixels),
            "The brush painted nothing."
        );
        // Element 60 of the 120 sorted differences, so a few stalled frames hardly shift the
        // result. Noise can push it below zero, which is returned as 0.
        return Math.Max(extra.Order().ElementAt(Strokes / 2), 0);
    }

    /// <summary>
    /// The drawing is inside the timed span, so showing the changed picture counts as well as the
    /// step.
    /// </summary>
    private double Time(Action step)
    {
        var began = Stopwatch.GetTimestamp();
        step();
        window.Draw();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
