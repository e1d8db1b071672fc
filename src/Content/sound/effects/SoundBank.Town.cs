using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

// The shops, workshops and fairground.
public static partial class SoundBank
{
    private static AudioClip[] Tools() =>
        [
            // Two pairs of scissors, a needle, a screwdriver, a paintbrush, a live wire
            Snip(2200).As("jiandao", Soft),
            Snip(1800).As("剪子", Soft),
            Sound().Tone(Tick, 2400, 0.01f).Glide(Brush, 1200, 2800, 0.14f, at: 0.05f, volume: 0.4f).As("针缝", Faint),
            Sound().Tone(Tick, 1700, 0.01f).Tone(Wood, 1150, 0.005f, volume: 0.5f).Repeat(6, 0.055f).As("转螺丝", Soft),
            Sound().Glide(Brush with { Attack = 0.1f, Release = 0.14f }, 1700, 1200, 0.22f).As("画刷", Faint),
            Sound()
                .Tone(Motor with { Tremolo = new(0.5f, 28) }, 165, 0.35f)
                .Scatter(Tick, 6, 2000, 3500, 0.4f, 0.005f)
                .As("电流", Faint),
            // The fly swatter and the bin
            Sound().Glide(Brush, 900, 2000, 0.05f, volume: 0.3f).With(Pat(380), at: 0.06f).As("苍蝇拍"),
            Sound()
                .Glide(Thud, 220, 150, 0.07f)
                .Tone(Metal, 340, 0.08f, volume: 0.4f)
                .Scatter(Crunch, 3, 1200, 2200, 0.2f, 0.02f, volume: 0.25f)
                .As("扔进垃圾箱"),
        ];

    private static AudioClip[] Games() =>
        [
            // A balloon pops, a pogo stick springs, a toy squeaks. The trampoline springs at every jump, and a popped
            // balloon brings a word of praise and its jingle too: these two are soft, so that a pop, heard again and
            // again, does not outshout the rewards.
            Sound().Glide(Crunch, 1500, 700, 0.03f, volume: 0.6f).Glide(Pop, 800, 300, 0.05f).As("气球", Soft),
            Sound().Glide(Spring, 240, 620, 0.32f).As("9弹跳器可爱", Soft),
            Sound()
                .Glide(Ee, 650, 1000, 0.07f)
                .Glide(Ee, 950, 700, 0.1f, at: 0.1f)
                .Tone(Thud, 260, 0.03f)
                .As("碰娃娃", Soft),
        ];

    private static Recipe Snip(float pitch) =>
        Sound()
            .Glide(Brush, pitch, pitch * 1.7f, 0.05f, volume: 0.4f)
            .Tone(Tick, pitch, 0.01f, at: 0.08f)
            .Tone(China, pitch, 0.005f, at: 0.08f, volume: 0.35f);
}
