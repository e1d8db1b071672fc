/*
 * Builds the two largest effects by placing emitters at several points of the screen instead of
 * stacking them at the centre. Both take a root already prepared by DefineTemplates, and use Mix
 * where layers share one place.
 */
using static SunnyLane.Content.Motes;

namespace SunnyLane.Content;

// The effects that fill the whole screen.
public static partial class ParticleEffects
{
    private static void Celebration(SceneObject root)
    {
        Sprite[] balloons =
        [
            Art.Motes.BalloonPink,
            Art.Motes.BalloonBlue,
            Art.Motes.BalloonGold,
            Art.Motes.BalloonGreen,
        ];
        // Each side releases about 5 balloons, 4 a second for 1.2 seconds. Their long life lets
        // them cross the screen: 380 a second for 4 seconds is 1520 units.
        var release = new ParticleStyle
        {
            Sprites = balloons,
            PerSecond = 4,
            Duration = 1.2f,
            Area = (380, 60),
            Heading = (82, 98),
            Speed = (380, 560),
            Life = 4,
            Size = (0.9f, 1.35f),
            Angle = (-10, 10),
        };
        foreach (var side in (int[])[-1, 1])
        {
            // From the sides, so that whatever is being celebrated stays in view.
            root.Emitter("balloons", release).At(side * 700, -660);
            // Tilts each cannon inwards. The left one, at side -1, aims at 58 degrees, up and to
            // the right; the right one aims at 122.
            var aim = 90 + side * 32;
            root.Emitter(
                    "cannon",
                    Confetti(50, 1000) with
                    {
                        PerSecond = 50,
                        Duration = 0.7f,
                        Heading = (aim - 22, aim + 22),
                        Life = (2, 3.2f),
                    }
                )
                .At(side * 900, -420);
        }
        root.Mix(Ring(460, Gold), Burst(AllStars, 20, 640, 1.4f), Twinkles(20, 620, 1.2f) with { Duration = 2 });
    }

    private static void Fireworks(SceneObject root)
    {
        (Vec Place, Colour Tint, Sprite Star)[] rockets =
        [
            ((0, 120), Gold, Art.Motes.StarGold),
            ((-540, 220), Pink, Art.Motes.StarPink),
            ((520, 180), Blue, Art.Motes.StarBlue),
            ((-330, -110), Green, Art.Motes.StarGreen),
            ((300, -60), Purple, Art.Motes.StarPurple),
            ((0, 260), Pink, Art.Motes.Heart),
        ];
        foreach (var (turn, (place, tint, star)) in rockets.Index())
        {
            ParticleStyle[] layers =
            [
                Flash(220, Sunlight),
                Rays(16, 320, tint),
                Dots(20, 340, tint, Colour.White),
                Burst([star], 12, 280),
                Twinkles(12, 280),
            ];
            // Rockets go off a quarter of a second apart, from 0 to 1.25 seconds. The copy
            // replaces a layer's own Delay, so a layer that relies on one would lose it here.
            root.Child("rocket").At(place).Mix([.. layers.Select(layer => layer with { Delay = turn * 0.25f })]);
        }
        root.Emitter("confetti", Confetti(70, 900));
    }
}
