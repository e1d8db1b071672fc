using SunnyLane.Engine;

namespace SunnyLane.Content;

/// <summary>Arranges a melody over its chords, in steps of an eighth note. It goes round twice, with a new lead the second time.</summary>
internal sealed class Song
{
    private const int Verses = 2;
    private const float StrumSeconds = 0.012f;
    private const float OffBeatVolume = 0.82f;
    private const float Gain = 0.033f;

    private readonly Recipe recipe = new();
    private readonly Chord[][] bars;
    private readonly int stepsPerBar;
    private readonly float stepSeconds;
    private readonly float swing;

    /// <summary>Takes one chord to a bar, or two joined by a comma. Swing delays each off-beat by that share of a step.</summary>
    public Song(int tempo, int beats, string chords, float swing = 0)
    {
        bars = [.. Score.Words(chords).Select(bar => bar.Split(',').Select(symbol => new Chord(symbol)).ToArray())];
        stepsPerBar = 2 * beats;
        stepSeconds = 30f / tempo;
        this.swing = swing;
    }

    private int StepsPerVerse => bars.Length * stepsPerBar;

    public Song Melody(Timbre first, Timbre second, string score)
    {
        RequireSteps(score, StepsPerVerse);
        foreach (var (word, start, steps) in Score.Read(score))
        {
            float pitch = Pitch.Hertz(Pitch.Parse(word));
            Add(first, pitch, start, steps, 1);
            Add(second, pitch, StepsPerVerse + start, steps, 1);
        }
        return this;
    }

    /// <summary>Plays a one-bar pattern in the words of <see cref="Chord.Semitones"/> on every bar's chord.</summary>
    public Song Backing(Timbre timbre, string pattern, float volume)
    {
        foreach (var (word, start, steps) in InEveryBar(pattern))
        {
            var bar = bars[start / stepsPerBar % bars.Length];
            // A chord that lasts only half a bar needs its root in the bass.
            string part = word == "5" && bar.Length > 1 ? "1" : word;
            int[] semitones = bar[start % stepsPerBar * bar.Length / stepsPerBar].Semitones(part);
            for (int i = 0; i < semitones.Length; i++)
                Add(timbre, Pitch.Hertz(semitones[i]), start, steps, volume, late: i * StrumSeconds);
        }
        return this;
    }

    public Song Beat(Timbre timbre, float pitch, string pattern, float volume)
    {
        foreach (var (_, start, steps) in InEveryBar(pattern))
            Add(timbre, pitch, start, steps, volume);
        return this;
    }

    public AudioClip As(string name) =>
        AudioClip.Streamed(name, recipe.InRoom(0.3f).Loop(TimeOf(Verses * StepsPerVerse)), Gain);

    private static void RequireSteps(string score, int steps)
    {
        if (Score.Words(score).Length != steps)
            throw new FormatException($"Expected {steps} steps in \"{score}\".");
    }

    private IEnumerable<(string Word, int Start, int Steps)> InEveryBar(string pattern)
    {
        RequireSteps(pattern, stepsPerBar);
        return Score.Read(string.Join(' ', Enumerable.Repeat(pattern, Verses * bars.Length)));
    }

    private void Add(Timbre timbre, float pitch, int start, int steps, float volume, float late = 0)
    {
        // Let go a little early, so that a repeated note is heard as two.
        float length = TimeOf(start + steps) - TimeOf(start) - stepSeconds / 5;
        recipe.Tone(timbre, pitch, length, TimeOf(start) + late, start % 2 == 0 ? volume : volume * OffBeatVolume);
    }

    private float TimeOf(int step) => (step + step % 2 * swing) * stepSeconds;
}
