namespace SunnyLane.Content;

/// <summary>The hint layer, in one line: <c>canvas.AddGuide()</c>. Its hand taps the next step after a few idle seconds.</summary>
public static class GuideBuilder
{
    /// <summary>Above tracks and held items.</summary>
    private const int DrawingOrder = 95;
    private const float PressArea = 260;
    private const float ArrowDistance = 120;

    /// <summary>From the fingertip to the wrist, which the hand turns about.</summary>
    private static readonly Vec Wrist = (110, -150);

    private static readonly Colour Dusk = new(0.2f, 0.1f, 0.16f, 0.62f);

    private static readonly ParticleStyle SparkRing = new()
    {
        Sprites = [Art.Controls.Sparkle],
        Tints = [new(1, 0.8f, 0.25f), new(1, 0.6f, 0.7f), Colour.White],
        Burst = 44,
        Radius = 70,
        Speed = (90, 110),
        Life = (0.8f, 1),
        Size = (0.35f, 0.6f),
        Spin = (-120, 120),
    };

    public static Guide AddGuide(this SceneObject canvas)
    {
        var layer = canvas.Sheet("Guide").Ordered(DrawingOrder).Passable().With(new LeftOutOfPhotos());
        var guide = new Guide
        {
            circle = layer.Child("circle").Inactive(),
            arrow = Arrow(layer, "arrow", Art.Hints.ArrowDown, tail: Vec.Up),
            arrowLeft = Arrow(layer, "arrowLeft", Art.Hints.Arrow, tail: Vec.Right),
            particleCircle = layer.Emitter("particleCircle", SparkRing).Inactive(),
            hand = layer.Child("hand").Inactive(),
            ClickPosition = layer.Child("ClickPosition").Sized(PressArea, PressArea),
            startRotate = (0, 0, -14),
            endRotate = Vec.Zero,
            clickTime = 0.2f,
        };
        guide.arrowLeft[0].Mirrored();
        guide.circle.Picture("ring", Art.Hints.Ring).With(new HintSway { swell = 0.12f });
        guide.finger = guide.hand.With(new GuideTap { guide = guide }).Child("finger").At(Wrist);
        guide.finger.Picture("glove", Art.Hints.Hand).At(-Wrist);
        layer.Add(new IdleHint { guide = guide });
        return layer.Add(guide);
    }

    /// <summary>A spotlight over everything, hidden until it is given a target and shown.</summary>
    public static Guide_Mask AddSpotlight(this SceneObject canvas)
    {
        var mask = canvas.Sheet("Guide_Mask").Ordered(DrawingOrder - 1).Touchable().Faded().Passable();
        mask.Need<Image>().Colour = Colour.White;
        mask.Need<Image>().Material = new SpotlightMaterial { Colour = Dusk };
        var hand = mask.Picture("shou", Art.Hints.Hand).With(new pingpang { isWS = true, speed = 0.8f }).Inactive();
        return mask.Add(new Guide_Mask { shou = hand });
    }

    /// <summary>An arrow that stands back from the hinted place and nods at it.</summary>
    private static SceneObject Arrow(SceneObject layer, string name, Sprite sprite, Vec tail)
    {
        var arrow = layer.Child(name).Inactive().Faded();
        arrow.Picture("picture", sprite).At(tail * ArrowDistance).With(new HintSway { travel = tail * 18 });
        return arrow;
    }
}
