using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

// Buttons, and things that come and go.
public static partial class SoundBank
{
    private static AudioClip[] Controls() =>
        [
            // Presses
            Sound().Glide(Pop, 520, 880, 0.05f).Tone(Wood, 1050, 0.02f, volume: 0.3f).As("click_btn", Soft),
            Sound().Glide(Bubble, 900, 1200, 0.04f).As("dianji", Soft),
            Sound().Notes(Marimba, "G5 C6", 0.07f).As("ok"),
            Sound().Notes(Marimba, "E5 G5 D6", 0.06f).As("next", Soft),
            Switch().As("按钮", Soft),
            Sound().Tone(Tick, 1900, 0.01f).Tone(Wood, 1300, 0.01f, volume: 0.6f).As("咔", Faint),
            // Refusals: a shake of the head, never a buzzer
            Sound().Notes(Marimba, "E4 C4", 0.11f).As("点击错误"),
            Sound().Glide(Oo, 370, 350, 0.09f).Glide(Oo, 294, 262, 0.17f, at: 0.16f).As("错误音", Soft),
            Sound().Notes(Horn, "G4 F4 E4", 0.2f).Glide(Horn, 294, 262, 0.5f, at: 0.6f).InRoom().As("失败", Soft),
            // Counting down, and the clock
            Sound().Notes(Vibes, "G5", 0.2f).As("3倒数"),
            Sound().Notes(Vibes, "G5 . . . G5 . . . G5 . . . C6+E6 - -", 0.25f).As("321"),
            Sound().Tone(Wood, 1100, 0.02f).Tone(Wood, 820, 0.02f, at: 0.25f, volume: 0.7f).As("钟表", Faint),
            // The camera's shutter and zoom
            Sound()
                .Tone(Crunch, 2600, 0.02f)
                .Tone(Wood, 900, 0.01f)
                .Tone(Crunch, 1700, 0.04f, at: 0.09f)
                .Tone(Wood, 650, 0.01f, at: 0.09f)
                .As("拍照"),
            Sound().Glide(Motor, 260, 390, 0.3f).As("拉伸镜头", Faint),
            // Sliders and swipe tracks
            Sound().Glide(Bubble, 1100, 1400, 0.03f).As("指甲滑动条", Faint),
            Sound().Notes(Twinkle, "G5", 0.03f).As("箭头音效", Faint),
            // A view asks for this one to come in without its usual sound.
            Sound().Tone(Pop, 440, 0.01f, volume: 0).As("0"),
        ];

    private static AudioClip[] Movements() =>
        [
            // A thing flies in, flies out, appears, is picked up
            Swoosh(500, 1700).As("物品入场", Faint),
            Swoosh(1700, 450).As("物品离场", Faint),
            Sound()
                .Glide(Pop, 400, 1050, 0.09f)
                .Notes(Twinkle, "C6", 0.05f, at: 0.07f, volume: 0.4f)
                .As("chuxian", Soft),
            Sound()
                .Glide(Pop, 330, 784, 0.07f)
                .Notes(Twinkle, "G5", 0.02f, at: 0.05f, volume: 0.4f)
                .As("daojuchuxian", Soft),
            Sound().Glide(Pop, 390, 620, 0.06f).As("拿物品", Soft),
            // A bubble, a bounce, a brush stroke, a footstep
            Sound().Glide(Pop, 280, 1100, 0.09f).As("冒泡", Soft),
            Sound().Glide(Pop, 440, 600, 0.05f).Glide(Pop, 590, 800, 0.05f, at: 0.09f).As("doudou", Soft),
            Sound().Glide(Brush, 1300, 2600, 0.12f).As("shua", Faint),
            Sound().Glide(Thud, 260, 170, 0.05f).Tone(Crunch, 900, 0.02f, volume: 0.25f).As("脚步", Soft),
            // A change of scene; the title's harp and its sliding shine
            Sound()
                .Glide(Wind, 400, 2200, 0.5f, volume: 0.5f)
                .Notes(Harp, "C5 D5 E5 G5 A5 C6", 0.07f)
                .InRoom()
                .As("场景转换"),
            Sound().Notes(Harp, "C4 E4 G4 C5 E5 G5 C6 - - -", 0.06f).InRoom().As("琴"),
            Swoosh(700, 2400).Notes(Bell, "G5 C6 E6", 0.09f, at: 0.1f).InRoom().As("开屏按钮"),
        ];

    private static Recipe Swoosh(float from, float to) => Sound().Glide(Wind, from, to, 0.2f);

    private static Recipe Switch() =>
        Sound().Tone(Wood, 950, 0.01f).Tone(Tick, 2200, 0.01f, volume: 0.5f).Tone(Wood, 620, 0.02f, at: 0.06f);
}
