/*
 * Defines the sounds that notes are played with, as fixed values built in three ways: Tone lists
 * overtones one by one, Harmonics gives the strength of each whole-number overtone in turn, and
 * Noise has no pitch. A "with" block then shapes how the sound starts, fades and wavers. Some
 * timbres are copies of an earlier one, so the order of the fields matters.
 */
using SunnyLane.Engine;

namespace SunnyLane.Content;

/// <summary>The instruments and materials that every effect and tune is played on.</summary>
internal static class Timbres
{
    // Struck and plucked: the upper overtones die first, which is what makes them mellow.
    public static readonly Timbre Bell = Timbre.Tone(
        new(1, 1),
        new(2, 0.22f, 0.25f),
        new(3, 0.08f, 0.12f),
        new(5.4f, 0.03f, 0.03f)
    ) with
    {
        Attack = 0.003f,
        Decay = 0.35f,
        Release = 0.35f,
    };
    /// <summary>
    /// Static fields are set from top to bottom, so Bell must stand above the timbres copied from
    /// it. This one keeps its overtones and only fades sooner.
    /// </summary>
    public static readonly Timbre Twinkle = Bell with { Decay = 0.09f, Release = 0.2f };
    public static readonly Timbre MusicBox = Bell with { Decay = 0.7f, Release = 0.6f };
    /// <summary>
    /// The fourth overtone is louder than the second but dies much sooner, so it is heard only as
    /// the knock of the mallet.
    /// </summary>
    public static readonly Timbre Marimba = Timbre.Tone(new(1, 1), new(2, 0.1f, 0.1f), new(4, 0.25f, 0.04f)) with
    {
        Attack = 0.003f,
        Decay = 0.24f,
        Release = 0.18f,
    };
    /// <summary>
    /// The tremolo makes the loudness swell and sink, like the turning discs of a real vibraphone,
    /// and needs the long decay to be heard.
    /// </summary>
    public static readonly Timbre Vibes = Timbre.Tone(new(1, 1), new(2, 0.06f), new(4, 0.14f, 0.18f)) with
    {
        Decay = 0.8f,
        Release = 0.3f,
        Tremolo = new(0.18f, 4.5f),
    };
    public static readonly Timbre Piano = Timbre.Tone(
        new(1, 1),
        new(2, 0.4f, 0.6f),
        new(3, 0.16f, 0.3f),
        new(4, 0.07f, 0.15f)
    ) with
    {
        Attack = 0.006f,
        Decay = 0.7f,
        Release = 0.16f,
    };
    /// <summary>
    /// A piano that fades sooner while held but rings on longer once let go, 0.5 against 0.16. It
    /// must stay below Piano.
    /// </summary>
    public static readonly Timbre Harp = Piano with { Decay = 0.45f, Release = 0.5f };
    /// <summary>
    /// The overtones start stronger than the piano's but are much shorter, which gives a bright
    /// pluck with a plain tail.
    /// </summary>
    public static readonly Timbre Ukulele = Timbre.Tone(
        new(1, 1),
        new(2, 0.55f, 0.2f),
        new(3, 0.35f, 0.12f),
        new(4, 0.18f, 0.07f),
        new(5, 0.1f, 0.05f)
    ) with
    {
        Decay = 0.22f,
        Release = 0.09f,
    };
    /// <summary>
    /// The strong second and third overtones help low notes to be heard on small speakers.
    /// </summary>
    public static readonly Timbre Bass = Timbre.Tone(
        new(1, 1),
        new(2, 0.55f, 0.5f),
        new(3, 0.22f, 0.25f),
        new(4, 0.08f, 0.12f)
    ) with
    {
        Attack = 0.01f,
        Decay = 0.6f,
        Release = 0.08f,
    };

    // Blown and bowed
    public static readonly Timbre Flute = Timbre.Harmonics(0.7f, 0.16f, 0.06f) with
    {
        Attack = 0.04f,
        Decay = 1.4f,
        Release = 0.09f,
        Vibrato = new(0.004f, 5),
    };
    /// <summary>
    /// The third harmonic is stronger than the second, which gives the hollow sound of a pipe.
    /// </summary>
    public static readonly Timbre Organ = Timbre.Harmonics(0.65f, 0.12f, 0.18f, 0.03f, 0.04f) with
    {
        Attack = 0.025f,
        Decay = 1,
        Release = 0.07f,
        Vibrato = new(0.004f, 6),
    };
    /// <summary>
    /// The harmonics fall off evenly and start strong, so it is brassier than the flute, whose
    /// second is only 0.16.
    /// </summary>
    public static readonly Timbre Horn = Timbre.Harmonics(0.7f, 0.45f, 0.25f, 0.12f, 0.05f) with
    {
        Attack = 0.025f,
        Decay = 0.8f,
        Release = 0.08f,
        Vibrato = new(0.004f, 5.5f),
    };
    /// <summary>
    /// The slow attack and release let one chord melt into the next. Short notes would end before
    /// they reached full strength.
    /// </summary>
    public static readonly Timbre Pad = Timbre.Harmonics(1, 0.25f, 0.08f) with
    {
        Attack = 0.35f,
        Release = 0.4f,
        Vibrato = new(0.002f, 4),
    };
    public static readonly Timbre Whistle = Timbre.Harmonics(1, 0.06f) with { Attack = 0.02f };

    // Vowels for small cartoon voices
    public static readonly Timbre Ah = Timbre.Harmonics(0.7f, 0.8f, 0.55f, 0.16f, 0.06f, 0.05f) with
    {
        Attack = 0.025f,
        Release = 0.06f,
        Vibrato = new(0.015f, 7),
    };
    /// <summary>
    /// Nearly all the strength is in the first harmonic, which makes the vowel dark; in Ah the
    /// second is the strongest.
    /// </summary>
    public static readonly Timbre Oo = Timbre.Harmonics(1, 0.45f, 0.08f, 0.02f) with
    {
        Attack = 0.03f,
        Release = 0.08f,
        Vibrato = new(0.015f, 6),
    };
    /// <summary>
    /// The strength dips at the third harmonic and rises again to the fifth. That second peak is
    /// what makes the vowel bright.
    /// </summary>
    public static readonly Timbre Ee = Timbre.Harmonics(1, 0.2f, 0.06f, 0.12f, 0.18f, 0.08f) with
    {
        Attack = 0.02f,
        Release = 0.07f,
        Vibrato = new(0.015f, 7),
    };

    // Things
    public static readonly Timbre Pop = Timbre.Harmonics(1, 0.1f) with { Decay = 0.07f, Release = 0.04f };
    /// <summary>
    /// A single harmonic is a pure tone, and this one is over almost at once.
    /// </summary>
    public static readonly Timbre Bubble = Timbre.Harmonics(1) with { Decay = 0.03f, Release = 0.02f };
    /// <summary>
    /// The overtones are not whole multiples, so the ear hears a blow more than a note.
    /// </summary>
    public static readonly Timbre Thud = Timbre.Tone(new(1, 1), new(2.1f, 0.45f, 0.04f), new(3.3f, 0.2f, 0.02f)) with
    {
        Decay = 0.06f,
        Release = 0.08f,
    };
    /// <summary>
    /// Built like Thud, but with a decay of 0.025 against 0.06, which makes it a dry knock.
    /// </summary>
    public static readonly Timbre Wood = Timbre.Tone(new(1, 1), new(2.3f, 0.5f, 0.02f), new(3.9f, 0.2f, 0.01f)) with
    {
        Attack = 0.002f,
        Decay = 0.025f,
        Release = 0.06f,
    };
    /// <summary>
    /// Uneven overtones again, but with a longer release, so that a cup rings a little after it is
    /// struck.
    /// </summary>
    public static readonly Timbre China = Timbre.Tone(new(1, 1), new(1.63f, 0.5f, 0.06f), new(2.71f, 0.25f, 0.04f)) with
    {
        Attack = 0.002f,
        Decay = 0.06f,
        Release = 0.16f,
    };
    /// <summary>
    /// Its uneven overtones lie closer together than those of Wood and last longer, which gives a
    /// clang.
    /// </summary>
    public static readonly Timbre Metal = Timbre.Tone(
        new(1, 1),
        new(1.51f, 0.5f),
        new(2.32f, 0.4f, 0.15f),
        new(3.47f, 0.2f, 0.08f)
    ) with
    {
        Attack = 0.002f,
        Decay = 0.11f,
        Release = 0.25f,
    };
    /// <summary>
    /// The vibrato is 30 times as deep as the flute's, 0.12 against 0.004, so the pitch audibly
    /// wobbles.
    /// </summary>
    public static readonly Timbre Spring = Timbre.Harmonics(1, 0.3f, 0.1f) with
    {
        Decay = 0.2f,
        Release = 0.1f,
        Vibrato = new(0.12f, 17),
    };
    /// <summary>
    /// Many strong harmonics make a buzz, and the fast tremolo breaks it up into a rattle.
    /// </summary>
    public static readonly Timbre Motor = Timbre.Harmonics(0.6f, 0.7f, 0.5f, 0.35f, 0.22f, 0.14f, 0.08f, 0.05f) with
    {
        Attack = 0.1f,
        Release = 0.1f,
        Tremolo = new(0.2f, 20),
    };

    // Noises
    public static readonly Timbre Tick = Timbre.Noise(2) with { Attack = 0.001f, Decay = 0.006f, Release = 0.015f };
    public static readonly Timbre Crunch = Timbre.Noise(1) with { Decay = 0.035f, Release = 0.04f };
    public static readonly Timbre Puff = Timbre.Noise(0.7f) with { Attack = 0.012f, Decay = 0.11f, Release = 0.15f };
    public static readonly Timbre Brush = Timbre.Noise(1.2f) with { Attack = 0.05f, Release = 0.08f };
    /// <summary>
    /// The same noise as Tick. Only the envelope differs: this one swells over 0.14, where Tick is
    /// there in 0.001.
    /// </summary>
    public static readonly Timbre Wind = Timbre.Noise(2) with { Attack = 0.14f, Release = 0.18f };
    /// <summary>
    /// The tremolo is three times as deep as the motor's, so the noise breaks up into wet little
    /// bursts.
    /// </summary>
    public static readonly Timbre Squelch = Timbre.Noise(4) with
    {
        Attack = 0.015f,
        Release = 0.06f,
        Tremolo = new(0.6f, 34),
    };
    /// <summary>
    /// The same noise as Puff, but it comes in slowly and has no short decay of its own.
    /// </summary>
    public static readonly Timbre Hiss = Timbre.Noise(0.7f) with { Attack = 0.2f, Release = 0.2f };
    /// <summary>
    /// The soft start, 0.012, makes the grains slide before they hit; a sharper one would sound
    /// like a click.
    /// </summary>
    public static readonly Timbre Shaker = Timbre.Noise(1.5f) with { Attack = 0.012f, Decay = 0.025f, Release = 0.02f };
}
