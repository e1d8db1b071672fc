/*
 * Builds the victory view in layers: a veil with rays and confetti at the back, then two particle
 * emitters, then the prize with its title and the button onwards. VictoryPanel hands the button,
 * the next scene's name and the emitters to the VictoryView it returns, through which a scene can
 * reach them.
 */
namespace SunnyLane.Content;

/// <summary>The view that celebrates a won level.</summary>
public static class Victory
{
    /// <summary>
    /// It has no end; at 9 a second, each living 0.8 to 1.4 seconds, some 7 to 13 are alive at
    /// once. The size curve starts and ends at 0, so none pops in or out.
    /// </summary>
    private static readonly ParticleStyle Twinkles = new()
    {
        Sprites = [Art.Controls.Sparkle],
        PerSecond = 9,
        Duration = float.PositiveInfinity,
        Area = (1400, 760),
        Life = (0.8f, 1.4f),
        Size = (0.5f, 1.1f),
        SizeOverLife = Curve.Through(0, 1, 0),
    };

    /// <summary>
    /// A single burst: the last star is gone at most 2.1 seconds after the start, 0.3 of delay and
    /// 1.8 of life.
    /// </summary>
    private static readonly ParticleStyle StarBurst = new()
    {
        Sprites = [Art.Controls.Star],
        Burst = 24,
        Delay = 0.3f,
        Life = (1.2f, 1.8f),
        Speed = (700, 1400),
        Drag = 1.4f,
        Gravity = 600,
        Size = (0.3f, 0.7f),
        Spin = (-240, 240),
    };

    public static VictoryView VictoryPanel(this SceneObject canvas, string nextScene = SceneNames.Town)
    {
        // One below PhotoMode.Order, which the language view uses.
        var view = canvas
            .Sheet("VictoryView")
            .Ordered(PhotoMode.Order - 1)
            .With(new ViewDisplay { delayTimeCoefficient = 0.12f })
            .With(new DisplayWithSS());
        var back = view.Child("group_fade");
        back.Veil();
        back.Picture(Art.Controls.SunRays).Scaled(1.5f).At(0, 40).Revolving(-14);
        back.Picture(Art.Celebration.Confetti);
        // Neither emitter plays on being built; both are passed to the VictoryView below.
        SceneObject[] effects =
        [
            view.Emitter("twinkles", Twinkles, playsAtOnce: false),
            view.Emitter("stars", StarBurst, playsAtOnce: false),
        ];

        var prize = view.Child("group_prize");
        prize.Picture(Art.Celebration.Cup).At(0, 30);
        prize.Child("title").Sized(760, 0).At(0, -210).Ribbon("Well done!", "太棒了！", 760);
        prize.Picture(Art.Controls.Star).Scaled(1.25f).Turned(16).At(-200, 335);
        prize.Picture(Art.Controls.Star).Scaled(1.6f).At(0, 385);
        prize.Picture(Art.Controls.Star).Scaled(1.25f).Turned(-16).At(200, 335);
        prize.Picture(Art.Celebration.Balloons).Turned(8).At(-600, 70);
        prize.Picture(Art.Celebration.Balloons).Mirrored().Turned(-8).At(600, 70);
        var next = prize
            .Child("way on")
            .At(0, -410)
            .RoundButton("next", Art.Controls.RoundGreen, Art.Icons.Next, 200)
            .Pulsing()
            .IsNextStep();

        return view.Add(
            new VictoryView
            {
                nextBtn = next.Need<Button>(),
                nextSceneName = nextScene,
                particles = effects,
            }
        );
    }
}
