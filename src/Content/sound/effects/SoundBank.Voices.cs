/*
 * Builds the clips of people and small creatures from gliding vowel timbres, with knocks, crunches
 * and claps around them. The helpers shape a greeting, cheer or sigh as ratios of one starting
 * pitch, so a girl and a boy share the same tune at different heights. Crowd lays three cheers
 * from Hooray under scattered claps, and Voices names the finished recipes as clips.
 */
using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

// Customers, crowds and creatures.
public static partial class SoundBank
{
    // The pitch at which each speaks
    private const float Girl = 500;
    /// <summary>
    /// In hertz, like the pitches passed to Glide.
    /// </summary>
    private const float Boy = 300;

    /// <summary>
    /// Order matters in the eating sound: Repeat copies what the recipe holds so far, so the
    /// munches fall at 0, 0.2 and 0.4 s, and the "mm" added after it is heard once, at 0.62 s.
    /// </summary>
    private static AudioClip[] Voices() =>
        [
            Hello(Girl).As("打招呼1"),
            Hello(Boy).As("打招呼2"),
            // Paid with the coins' chime: the cheer waits for it, so that the two never stack up.
            Hooray(Girl, after: 0.15f).As("开心女2"),
            Hooray(Boy, after: 0.15f).As("开心男1"),
            Sigh(Girl).As("不高兴女", Soft),
            Sigh(Boy).As("不高兴男2", Soft),
            Giggle().As("笑声"),
            Sound().Glide(Ah, 520, 640, 0.07f).Glide(Oo, 620, 380, 0.16f, at: 0.09f).As("ouch", Soft),
            // Three munches and a "mm"
            Sound()
                .Glide(Crunch, 1500, 700, 0.07f)
                .Tone(Thud, 220, 0.03f, volume: 0.6f)
                .Repeat(3, 0.2f)
                .Glide(Oo, 330, 420, 0.2f, at: 0.62f, volume: 0.3f)
                .As("吃东西"),
            // Applause
            Crowd(1.2f).As("hecai"),
            Crowd(1.5f).With(Hooray(620), at: 0.55f, volume: 0.3f).As("欢呼"),
            Crowd(1.8f).Glide(Whistle, 1200, 1900, 0.2f, at: 0.6f, volume: 0.25f).As("2欢呼音效"),
            // A fly buzzes, is hit, swoops; a grub and a mosquito squeak. Comic, never pitiful.
            Sound().Glide(Motor with { Vibrato = new(0.06f, 5) }, 210, 240, 0.8f).As("苍蝇嗡", Faint),
            Sound().Tone(Wood, 500, 0.02f).Glide(Spring, 800, 300, 0.3f, at: 0.03f, volume: 0.6f).As("打鬼"),
            Sound().Glide(Oo, 350, 560, 0.25f).Glide(Oo, 560, 330, 0.4f, at: 0.27f).InRoom().As("5鬼魂", Soft),
            Sound().Glide(Ee, 750, 1050, 0.08f).Repeat(2, 0.15f).As("虫子惨叫", Soft),
            Sound().Glide(Ee, 950, 450, 0.32f).As("蚊子啊", Soft),
        ];

    /// <summary>
    /// Two syllables, the second higher and falling: a girl goes 500 to 575 Hz, then 750 to 625.
    /// </summary>
    private static Recipe Hello(float pitch) =>
        Sound().Glide(Ah, pitch, pitch * 1.15f, 0.1f).Glide(Oo, pitch * 1.5f, pitch * 1.25f, 0.2f, at: 0.17f);

    /// <summary>
    /// Each glide starts at the pitch where the last one ended, so the three vowels join into one
    /// call: 500, 625, 850, then 725 Hz for a girl. "after" delays all three equally; the call ends
    /// 0.56 s later.
    /// </summary>
    private static Recipe Hooray(float pitch, float after = 0) =>
        Sound()
            .Glide(Oo, pitch, pitch * 1.25f, 0.1f, at: after)
            .Glide(Ah, pitch * 1.25f, pitch * 1.7f, 0.18f, at: after + 0.17f)
            .Glide(Ee, pitch * 1.7f, pitch * 1.45f, 0.2f, at: after + 0.36f);

    /// <summary>
    /// Both glides fall, and the second starts below the end of the first: 500 to 470 Hz, then 450
    /// to 340.
    /// </summary>
    private static Recipe Sigh(float pitch) =>
        Sound().Glide(Oo, pitch, pitch * 0.94f, 0.13f).Glide(Oo, pitch * 0.9f, pitch * 0.68f, 0.38f, at: 0.23f);

    private static Recipe Giggle()
    {
        var giggle = Sound();
        // Each laugh is 35 Hz lower and 0.12 quieter than the last; the fifth starts at 580 Hz,
        // 0.56 s in, at volume 0.52. Glide adds to the recipe in place, so its result can be
        // ignored.
        for (int i = 0; i < 5; i++)
            giggle.Glide(Ah, 720 - 35 * i, 620 - 35 * i, 0.05f, at: 0.14f * i, volume: 1 - 0.12f * i);
        return giggle;
    }

    /// <summary>Children cheering, and clapping that thins out.</summary>
    private static Recipe Crowd(float seconds)
    {
        var clap = Crunch with { Attack = 0.001f, Decay = 0.012f };
        // The cheers keep their length whatever the seconds; only the clapping stretches. Its
        // counts are fixed, so a longer crowd claps more sparsely. At 1.2 s, 36 claps spread over
        // 0.84 s, then 10 quieter ones over 0.48 s, starting just before the first group ends.
        return Sound()
            .With(Hooray(400), volume: 0.3f)
            .With(Hooray(500), at: 0.06f, volume: 0.3f)
            .With(Hooray(333), at: 0.13f, volume: 0.25f)
            .Scatter(clap, 36, 900, 2000, seconds * 0.7f, 0.02f, at: 0.1f, volume: 0.8f)
            .Scatter(clap, 10, 900, 2000, seconds * 0.4f, 0.02f, at: seconds * 0.7f, volume: 0.4f)
            .InRoom(0.4f);
    }
}
