using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

// The kitchen's single sounds; its running ones are with the loops.
public static partial class SoundBank
{
    private static AudioClip[] Preparing() =>
        [
            // The knife on fruit and on a shrimp; a stalk pulled out; a spoon scooping
            Sound().Glide(Crunch, 2600, 1200, 0.05f, volume: 0.6f).Tone(Wood, 380, 0.04f, at: 0.04f).As("切水果"),
            Sound().Scatter(Tick, 4, 1500, 2800, 0.05f, 0.01f).Tone(Wood, 480, 0.03f, at: 0.05f).As("切虾"),
            Sound().Tone(Tick, 1800, 0.01f, volume: 0.5f).Glide(Pop, 450, 1300, 0.05f).As("小番茄", Soft),
            Sound().Glide(Squelch, 600, 1500, 0.18f).Glide(Pop, 350, 700, 0.05f, at: 0.18f).As("挖果肉", Soft),
            // Landing on the board: meat, an onion, a potato
            Pat(200).As("肉掉"),
            Sound()
                .Tone(Wood, 520, 0.02f)
                .Tone(Wood, 560, 0.02f, at: 0.11f, volume: 0.5f)
                .Tone(Wood, 600, 0.02f, at: 0.18f, volume: 0.25f)
                .As("花生"),
            Sound().Glide(Thud, 270, 200, 0.05f).Glide(Thud, 290, 230, 0.04f, at: 0.13f, volume: 0.4f).As("放土豆"),
            // Set down: a plate, a mould, the steamer rack; chopsticks
            Sound().Tone(China, 1250, 0.03f, volume: 0.6f).Tone(Thud, 260, 0.03f).As("模具落下"),
            Sound().Tone(Metal, 620, 0.04f, volume: 0.45f).Tone(Thud, 220, 0.04f).As("模具落下2"),
            Sound().Scatter(Metal, 4, 800, 1100, 0.2f, 0.02f).As("篦子", Soft),
            Sound().Tone(Wood, 1250, 0.01f).Tone(Wood, 1450, 0.01f, at: 0.08f).As("筷子", Soft),
            // Hands at work: patting mince, rolling a ball, flouring; a turn of the spoon
            Pat(250).Glide(Squelch, 900, 500, 0.12f, at: 0.03f, volume: 0.3f).As("手掌肉馅"),
            Pat(300).As("托团子", Soft),
            Sound().Glide(Puff, 1300, 700, 0.1f).Tone(Thud, 210, 0.03f, volume: 0.6f).As("拍粉", Soft),
            Sound()
                .Glide(Squelch, 600, 1100, 0.15f)
                .Tone(China, 1400, 0.01f, at: 0.1f, volume: 0.15f)
                .As("搅拌", Faint),
        ];

    private static AudioClip[] Pouring() =>
        [
            // Water, milk, loose pieces, batter, sauce
            Pour(450, 1.1f).As("倒水", Soft),
            Pour(300, 1.8f).As("倒牛奶", Soft),
            Sound()
                .Scatter(Thud, 9, 220, 420, 0.55f, 0.03f)
                .Glide(Brush, 1100, 700, 0.5f, volume: 0.2f)
                .As("倒入", Soft),
            Sound()
                .Glide(Squelch with { Attack = 0.1f }, 1100, 450, 0.55f, volume: 0.5f)
                .With(Pat(220), at: 0.5f)
                .As("面糊滑入", Soft),
            Sound()
                .Glide(Squelch, 450, 1200, 0.45f)
                .Scatter(Bubble, 7, 250, 500, 0.45f, 0.04f, bend: 1.5f)
                .As("挤酱", Soft),
            // Salt and flour
            Sound()
                .Tone(Brush, 3600, 0.6f, volume: 0.25f)
                .Scatter(Tick, 50, 2500, 5000, 0.7f, 0.005f)
                .As("倒盐糖等", Faint),
            Sound().Glide(Puff with { Attack = 0.06f, Decay = 0.3f }, 2200, 1100, 0.35f).As("倒面粉", Faint),
            // Two splashes and a drip
            Splash(260).As("rushui"),
            Splash(340).As("落水2"),
            Sound().Glide(Bubble, 700, 1600, 0.05f).As("滴油", Soft),
        ];

    private static AudioClip[] Cooking() =>
        [
            // A burnt cake goes "poof", and a slide whistle sinks with it: a joke, not a failure
            Sound()
                .Glide(Puff with { Decay = 0.2f }, 900, 220, 0.3f, volume: 0.7f)
                .Glide(Whistle, 1400, 520, 0.45f, at: 0.12f, volume: 0.5f)
                .Glide(Spring, 330, 250, 0.12f, at: 0.6f, volume: 0.6f)
                .As("爆炸", Soft),
            // A cake is golden: the kitchen timer's bright ding-ding
            Sound().Notes(Bell, "E6 C7", 0.12f).As(Sfx.Ready, Soft),
            // The juicer and the blender, each for one whole run
            Whirr(170, 1.5f).As("榨汁机", Soft),
            Whirr(140, 2.8f).As("搅拌机", Soft),
            // The fridge door and the oven's switch
            Sound().Glide(Puff, 500, 900, 0.06f, volume: 0.4f).Glide(Thud, 190, 140, 0.06f, at: 0.07f).As("冰箱门"),
            Switch().Notes(Twinkle, "C6", 0.06f, at: 0.1f, volume: 0.4f).As("烤箱开关", Soft),
            // An egg is tapped, then opened
            Sound().Tone(Wood, 880, 0.01f).Scatter(Tick, 4, 1800, 3200, 0.06f, 0.005f).As("敲鸡蛋"),
            Sound().Scatter(Tick, 7, 1500, 3000, 0.12f, 0.005f).Glide(Pop, 600, 260, 0.12f, at: 0.18f).As("开鸡蛋"),
        ];

    private static Recipe Pat(float pitch) =>
        Sound().Glide(Thud, pitch * 1.3f, pitch * 0.7f, 0.07f).Glide(Crunch, pitch * 5, pitch * 3, 0.04f, volume: 0.4f);

    /// <summary>The gurgle rises as the vessel fills.</summary>
    private static Recipe Pour(float pitch, float seconds) =>
        Sound()
            .Glide(Wind, pitch * 2, pitch * 3.5f, seconds, volume: 0.25f)
            .Scatter(Bubble, (int)(18 * seconds), pitch, pitch * 2, seconds / 2, 0.04f, bend: 1.6f)
            .Scatter(
                Bubble,
                (int)(16 * seconds),
                pitch * 1.4f,
                pitch * 2.8f,
                seconds / 2,
                0.04f,
                bend: 1.6f,
                at: seconds / 2,
                volume: 0.8f
            );

    private static Recipe Splash(float pitch) =>
        Sound()
            .Glide(Pop, pitch, pitch * 2.4f, 0.08f)
            .Glide(Puff, 2200, 1200, 0.15f, at: 0.03f, volume: 0.35f)
            .Scatter(Bubble, 6, 700, 1500, 0.3f, 0.03f, bend: 1.5f, at: 0.1f, volume: 0.35f);

    /// <summary>A motor that winds up, runs and winds down.</summary>
    private static Recipe Whirr(float pitch, float seconds)
    {
        const float windUp = 0.25f;
        return Sound()
            .Glide(Motor, pitch / 2, pitch, windUp)
            .Tone(Motor, pitch, seconds - 2 * windUp, at: windUp)
            .Glide(Motor, pitch, pitch / 2, windUp, at: seconds - windUp)
            .Tone(Hiss, 1200, seconds - windUp, volume: 0.35f);
    }
}
