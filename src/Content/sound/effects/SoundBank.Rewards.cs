/*
 * Builds the clips for praise, coins, magic and changes of clothes, mostly from short runs of
 * tuned notes. An entry starts a recipe, adds layers that begin at the second given by "at", and
 * ends with As, which makes a named clip of it. Sparkles and Fanfare return recipes that have no
 * name yet, so an entry can lay one inside another sound or name it directly.
 */
using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

// Praise, coins and magic. All in C major, so that they agree when they overlap.
public static partial class SoundBank
{
    /// <summary>
    /// Where one layer follows another, its "at" is worked out from the notes before it: in "good",
    /// three marimba notes of 0.08 s fill 0.24 s, and the bell enters there. Change a note count or
    /// length and "at" must move with it. The whistle's glide from 523 to 1046 Hz is C5 to C6,
    /// which keeps it in the shared key.
    /// </summary>
    private static AudioClip[] Rewards() =>
        [
            // A step done
            Sound().Notes(Bell, "C5 E5 G5 C6 -", 0.075f).InRoom().As("小成功", 1),
            Sound().Notes(Bell, "E5 G5 C6 E6 -", 0.07f).InRoom().As("xiaochenggong"),
            Sound().Notes(Marimba, "G5 E5 G5", 0.08f).Notes(Bell, "C6 -", 0.1f, at: 0.24f).As("good"),
            Sound()
                .Glide(Whistle, 523, 1046, 0.22f, volume: 0.4f)
                .With(Sparkles(0.4f), at: 0.2f)
                .As("呼啦圈成功", Soft),
            Sound().Notes(Twinkle, "G5 A5 C6", 0.04f).As("进度上涨", Soft),
            Sound()
                .Notes(Marimba, "C5 D5 E5 G5", 0.06f)
                .Notes(Bell, "C6+E6 -", 0.1f, at: 0.24f, volume: 0.6f)
                .As("小升级"),
            // Fanfares
            Fanfare("G4 C5 E5 G5 - E5 G5 - - -", "C4+E4 - - - - - C4+E4+C5 - - -").As("通关", 1),
            Fanfare("C5 C5 C5 E5 - G5 - A5 - B5 - C6 - - - -", "C4+G4 - - - - - - F4+A4 - G4+D5 - C4+E4+G4 - - - -")
                .As("胜利", 1),
            Fanfare(
                    "E5 G5 C6 - G5 - A5 C6 A5 - F5 - G5 - B5 - C6 - - - -",
                    "C4+G4 - - - - - F4+A4 - - - - - G4+D5 - - - C4+E4+G4 - - - -"
                )
                .As("成功通关", 1),
            // Coins, the chest, a trophy set down, the counter bell
            Sound().Notes(Bell, "G5 C6 -", 0.07f).As("金币"),
            Sound()
                .Notes(Twinkle, "B5", 0.05f)
                .Notes(Bell, "E6", 0.12f, at: 0.07f)
                .Scatter(China, 3, 2000, 2800, 0.15f, 0.01f, volume: 0.2f)
                .As("扣钱"),
            Switch()
                .Notes(Harp, "G4 C5 E5 G5 C6 E6", 0.06f, at: 0.12f)
                .With(Sparkles(0.5f), at: 0.45f)
                .InRoom()
                .As("打开宝箱", 1),
            Sound().Glide(Thud, 240, 160, 0.06f).Notes(Bell, "C6+G6 -", 0.12f, at: 0.03f, volume: 0.4f).As("奖杯落下"),
            Sound().Notes(Bell, "G6 G6 - -", 0.15f).As("订单"),
            // Magic and new clothes
            Sound()
                .Notes(Twinkle, "C6 D6 E6 G6 A6 C7", 0.05f)
                .With(Sparkles(0.4f), at: 0.3f)
                .InRoom(0.4f)
                .As("光魔法", Soft),
            Sound()
                .Notes(Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6", 0.055f)
                .With(Sparkles(0.5f), at: 0.6f)
                .InRoom()
                .As("变身音效"),
            Swoosh(900, 2200).Notes(Bell, "E5 A5 C6 E6", 0.06f, at: 0.08f).As("换装"),
            Swoosh(800, 1900).Notes(Twinkle, "G5 D6", 0.08f, at: 0.14f).As("huanyifu", Soft),
            Sound().Notes(Twinkle, "C6 G6", 0.07f).As("换装小件", Soft),
        ];

    /// <summary>
    /// The divisor is the number of notes, so the run fills the time asked for: 0.4 s gives about
    /// 0.067 s a note. Change both together.
    /// </summary>
    private static Recipe Sparkles(float seconds) =>
        Sound().Notes(Twinkle, "G6 E6 C7 A6 G6 C7", seconds / 6, volume: 0.3f);

    /// <summary>
    /// Melody and chords advance by the same step, so the two strings need equally many words for a
    /// chord to fall under its note; the first fanfare has 10 in each.
    /// </summary>
    private static Recipe Fanfare(string melody, string chords)
    {
        // Seconds to a word: 10 words last 1.1 s, 21 last 2.31 s.
        const float step = 0.11f;
        return Sound()
            .Notes(Horn, melody, step)
            .Notes(Bell, melody, step, volume: 0.4f)
            .Notes(Piano, chords, step, volume: 0.4f)
            .InRoom();
    }
}
