using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

// Sounds that go on until they are stopped.
public static partial class SoundBank
{
    // Hums are tuned to a whole number of waves in a round, so that each round joins the last in phase.
    // The round is itself a whole number of the synthesiser's blocks.
    private const float Round = 2.56f;

    private static AudioClip[] Loops() =>
        [
            // The stove's flame, deep frying, stir-frying, stirring a bowl
            Steady(Hiss, 420).Scatter(Tick, 9, 900, 1800, Round, 0.005f, volume: 0.6f).As("加热", Background),
            Sizzle().Scatter(Bubble, 30, 500, 1300, Round, 0.02f, bend: 1.5f, volume: 0.3f).As("油炸", Soft),
            Sizzle().With(Strokes(Brush, 900, 1700, 4), volume: 0.45f).As("炒菜", Soft),
            Strokes(Squelch, 550, 1100, 8).Scatter(Bubble, 12, 280, 600, Round, 0.04f, bend: 1.5f).As("搅拌2", Soft),
            // The meat grinder and the grater, for as long as a finger works them
            Steady(Motor, 100).With(Strokes(Squelch, 500, 900, 6), volume: 0.8f).As("绞肉机", Faint),
            Strokes(Brush with { Tremolo = new(0.7f, 45) }, 1500, 2400, 10).As("擦丝", Soft),
            // The oven, the hand mixer, the film projector
            Steady(Pad with { Vibrato = default }, 125)
                .Tone(Hiss, 600, Round, volume: 0.5f)
                .As("烤箱运行Loop", Background),
            Steady(Motor, 175).Tone(Hiss, 1300, Round, volume: 0.4f).As("搅拌机Loop", Faint),
            Strokes(Tick, 1300, 1300, 40).Tone(Motor, 100, Round, volume: 0.05f).As("放映机", Faint),
        ];

    private static Recipe Steady(Timbre timbre, float pitch, float volume = 1) =>
        Sound().Tone(timbre, pitch, Round, volume: volume).Loop(Round);

    private static Recipe Strokes(Timbre timbre, float from, float to, int count) =>
        Sound().Glide(timbre, from, to, 0.55f * Round / count).Repeat(count, Round / count).Loop(Round);

    private static Recipe Sizzle() => Steady(Hiss, 3200, volume: 0.25f).Scatter(Tick, 130, 1500, 4500, Round, 0.004f);
}
