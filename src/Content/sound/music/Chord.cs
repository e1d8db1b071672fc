using SunnyLane.Engine;

namespace SunnyLane.Content;

/// <summary>A chord symbol ("C", "Bb", "Am", "G7", "Dm7", "Fmaj7"), voiced for the bass and for the accompaniment.</summary>
internal sealed class Chord
{
    private const int Octave = 12;
    private const int Fifth = 7;

    private static readonly int LowestBass = Pitch.Parse("F2");
    private static readonly int LowestVoice = Pitch.Parse("G3");

    private readonly int root;
    private readonly int[] voices;

    public Chord(string symbol)
    {
        int split = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        root = Pitch.Parse(symbol[..split] + "4");
        // Sevenths leave their root to the bass.
        int[] intervals = symbol[split..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [4, 7, 10],
            "m7" => [3, 7, 10],
            "maj7" => [4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is not a chord."),
        };
        // Folded into one octave, the voices move by small steps from chord to chord.
        voices = [.. intervals.Select(interval => Fold(root + interval, LowestVoice)).Order()];
    }

    /// <summary>"1" and "5" are the bass's root and fifth; "a" to "d" climb the chord; "x" is all of it.</summary>
    public int[] Semitones(string word) =>
        word switch
        {
            "1" => [Fold(root, LowestBass)],
            "5" => [Fold(root + Fifth, LowestBass)],
            "a" or "b" or "c" => [voices[word[0] - 'a']],
            "d" => [voices[0] + Octave],
            "x" => voices,
            _ => throw new FormatException($"\"{word}\" is not a part of a chord."),
        };

    private static int Fold(int semitone, int lowest) => lowest + (semitone - lowest) % Octave;
}
