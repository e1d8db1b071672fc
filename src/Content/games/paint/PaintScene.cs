/*
 * Builds the painting scene and wires it to the YouQiTongGame that runs it. Build lays the easel
 * and balloon down first, then the paintable parts, then the balloon's lines, and sets the buckets
 * and brush in a separate group. The order of Paints ties it all together: a bucket, its colour
 * and the picture in a part's colorTrans are matched by the same index. A press on a bucket runs
 * Choose, which moves the row and tints the brush tip. Play is called when the GameStarter raises
 * playEvent, and finEvent leads on to the victory.
 */
namespace SunnyLane.Content;

/// <summary>"Paint": a balloon picture on an easel, six paint buckets on the counter and a brush that follows the finger.</summary>
internal static class PaintScene
{
    private const float PictureScale = 0.88f;
    private const float BucketSpacing = 190;
    /// <summary>
    /// Buckets lays the row at this height and Choose sends the unchosen ones back to it, so both
    /// must go on using the same value.
    /// </summary>
    private const float BucketY = -430;
    private const float BucketLift = 40;

    private static readonly Vec PicturePlace = (-40, 30);
    private static readonly Vec FirstBucket = (-700, BucketY);

    // Records, not tuples: LINQ over tuples would be compiled on the first visit, in the frame that builds the scene.
    private static readonly Pot[] Paints =
    [
        new("red", Colour.Hex(0xF4564A)),
        new("orange", Colour.Hex(0xFF9A3D)),
        new("yellow", Colour.Hex(0xFFD84D)),
        new("green", Colour.Hex(0x58B947)),
        new("blue", Colour.Hex(0x46A8E8)),
        new("purple", Colour.Hex(0x9A6BE0)),
    ];

    /// <summary>Each part of the picture, and the boxes and rounds that it answers a finger in, in the picture's units.</summary>
    private static readonly (
        string Name,
        (Vec Centre, Vec Size)[] Boxes,
        (Vec Centre, float Radius)[] Rounds
    )[] Parts =
    [
        ("cap", [((0, 280), (440, 160))], []),
        ("band", [((0, 120), (500, 160))], []),
        ("skirt", [((0, -10), (380, 100)), ((0, -110), (180, 80))], []),
        ("basket", [((0, -246), (150, 92))], []),
        ("flag", [((38, 413), (70, 46))], []),
        ("cloud", [((-250, -110), (220, 84))], []),
        ("sun", [], [((300, 304), 66)]),
    ];

    public static void Build(SceneObject canvas)
    {
        var frame = new GameFrame(canvas, Art.PaintBucket.Backdrop, GameTunes.Paint, withBar: false);
        var picture = frame.Stage.Child("picture").At(PicturePlace).Scaled(PictureScale);
        picture.Picture(Art.PaintBucket.Easel);
        picture.Picture(Art.PaintBucket.Balloon);
        var parts = picture.Child("parts");
        foreach (var (name, boxes, rounds) in Parts)
            Part(parts.Child(name), name, boxes, rounds);
        // Added after the parts, so that the outlines lie over the paint.
        picture.Picture(Art.PaintBucket.BalloonLines);

        var tools = frame.Stage.Child("tools");
        var buckets = Buckets(tools.Child("buckets"));
        var finish = tools
            .RoundButton("finish", Art.Controls.RoundGreen, Art.Icons.Tick, 200)
            .At(790, -400)
            .Pulsing(0.06f);
        var brush = tools.Child("brush").Turned(-24);
        brush.Emitter("sparks", Motes.Twinkles(perSecond: 10, reach: 40) with { Duration = float.PositiveInfinity });
        // The tip is a picture of its own under the brush's, so that Choose can tint it and leave
        // the handle as drawn.
        var tip = brush.Picture("tip", Art.PaintBucket.BrushTip).At(0, 30);
        brush.Picture(Art.PaintBucket.Brush).At(0, 34);

        // The hints point at the first bucket and at the part named "band", so renaming that entry
        // in Parts breaks the lookup here.
        var game = tools.Add(
            new YouQiTongGame
            {
                ColorSelectBtns = buckets,
                dragItem = brush.Ordered(GameFrame.HeldOrder),
                finBtn = finish.Need<Button>(),
                tiShiPos1 = buckets[0],
                tiShiPos2 = parts["band"],
            }
        );
        tools.View(DisplayAnimType.MoveDown, shown: true, silent: true);
        foreach (var (i, bucket) in buckets.Index())
            bucket.Ensure<PointerDown>().trigger.Wire(() => Choose(buckets, i, tip.Need<Image>()));
        game.finEvent.Wire(() =>
        {
            MyPlaySound.Play(Sfx.Applause);
            MyVantrel.Run(1, frame.Victory!.Victory);
        });
        canvas.Add<GameStarter>().playEvent.Wire(game.Play);
    }

    /// <summary>
    /// The name is also the first half of the art key: "cap" with "red" shows "cap-red". Each part
    /// thus needs one picture for each paint.
    /// </summary>
    private static void Part(
        SceneObject part,
        string name,
        (Vec Centre, Vec Size)[] boxes,
        (Vec Centre, float Radius)[] rounds
    )
    {
        // A part may have several shapes: "skirt" gets two boxes, while "sun" has none and gets
        // only a circle of radius 66 from the next loop.
        foreach (var (centre, size) in boxes)
            part.Add(new BoxTrigger { Offset = centre, Size = size });
        foreach (var (centre, radius) in rounds)
            part.Add(new CircleTrigger { Offset = centre, Radius = radius });
        part.Add(
            new YouQiItem
            {
                colorTrans =
                [
                    .. Paints.Select(paint => part.Picture(paint.Name, Art.PaintBucket[$"{name}-{paint.Name}"])),
                ],
            }
        );
    }

    /// <summary>
    /// The first bucket stands at x -700 and the sixth at -700 + 5 * 190 = 250.
    /// </summary>
    private static SceneObject[] Buckets(SceneObject row) =>
        [
            .. Paints.Select(
                (paint, i) =>
                    row.Picture(paint.Name, Art.PaintBucket[$"bucket-{paint.Name}"])
                        .At(FirstBucket + (i * BucketSpacing, 0))
                        .Touchable()
                        .IsNextStep()
            ),
        ];

    /// <summary>The chosen bucket stands up out of the row, and the brush takes its colour.</summary>
    private static void Choose(SceneObject[] buckets, int chosen, Image tip)
    {
        // The whole row is moved, so that the bucket chosen before sinks back: the chosen one goes
        // to -430 + 40 = -390, the others to -430.
        foreach (var (i, bucket) in buckets.Index())
            bucket.MoveLocalYTo(BucketY + (i == chosen ? BucketLift : 0), 0.2f);
        tip.Colour = Paints[chosen].Colour;
        MyPlaySound.Play(Sfx.Grab);
    }

    /// <summary>
    /// Name goes into the art keys of both buckets and parts, so a new paint needs "bucket-" and
    /// part pictures to match.
    /// </summary>
    private sealed record Pot(string Name, Colour Colour);
}
