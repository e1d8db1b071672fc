/*
 * Turns a note's name into a semitone number, using its letter's place among twelve slots, and a
 * semitone number into equal-tempered hertz.
 */
namespace SunnyLane.Engine;

/// <summary>Note names ("C4", "F#5", "Bb3") as semitones and as frequencies.</summary>
public static class Pitch
{
    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 57;

    /// <summary>Semitones above C0.</summary>
    public static int Parse(string name)
    {
        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9']))
            throw new FormatException($"\"{name}\" is not a note.");
        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // "Bb3" gives 12 * 3 + 11 - 1 = 46, and "Cb0" gives -1, just below C0.
        return 12 * (name[^1] - '0') + Letters.IndexOf(name[0]) + accidental;
    }

    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
}
