namespace SunnyLane.Engine;

/// <summary>A sound written as notes on timbres. Pitches are in hertz, times in seconds.</summary>
/// <example><c>new Recipe().Glide(pop, 300, 900, 0.08f).Notes(bell, "C6 E6 G6 -", 0.1f, at: 0.1f)</c></example>
public sealed class Recipe
{
    private readonly List<Note> notes = [];
    private float? loopLength;

    internal IReadOnlyList<Note> InOrder => notes;
    internal float RoomLevel { get; private set; }
    internal bool Loops => loopLength.HasValue;

    internal int SampleCount
    {
        get
        {
            float seconds = loopLength ?? notes.Max(note => note.End) + (RoomLevel > 0 ? Reverb.Tail : 0);
            return (int)MathF.Round(seconds * Audio.SampleRate / NotePlayer.BlockSize) * NotePlayer.BlockSize;
        }
    }

    public Recipe Tone(Timbre timbre, float pitch, float length, float at = 0, float volume = 1) =>
        Glide(timbre, pitch, pitch, length, at, volume);

    public Recipe Glide(Timbre timbre, float from, float to, float length, float at = 0, float volume = 1)
    {
        int index = notes.FindLastIndex(note => note.Start <= at) + 1;
        notes.Insert(index, new Note(timbre, at, length, from, to, volume));
        return this;
    }

    /// <summary>Plays a <see cref="Score"/> of notes ("C5") and chords ("C5+E5"), one word to a <paramref name="step"/>.</summary>
    public Recipe Notes(Timbre timbre, string score, float step, float at = 0, float volume = 1)
    {
        foreach (var (word, start, steps) in Score.Read(score))
        {
            foreach (string name in word.Split('+'))
                Tone(timbre, Pitch.Hertz(Pitch.Parse(name)), steps * step, at + start * step, volume);
        }
        return this;
    }

    /// <summary>Strews short notes unevenly over a time, each gliding to <paramref name="bend"/> times its pitch: bubbles, crackles, grains.</summary>
    public Recipe Scatter(
        Timbre timbre,
        int count,
        float low,
        float high,
        float over,
        float each,
        float bend = 1,
        float at = 0,
        float volume = 1
    )
    {
        var chance = new NoiseSource(notes.Count + count);
        for (int i = 0; i < count; i++)
        {
            float pitch = low * MathF.Pow(high / low, chance.NextFraction());
            float start = at + over * (i + chance.NextFraction()) / count;
            Glide(timbre, pitch, pitch * bend, each, start, volume * float.Lerp(0.35f, 1, chance.NextFraction()));
        }
        return this;
    }

    /// <summary>Mixes in the notes of another recipe.</summary>
    public Recipe With(Recipe other, float at = 0, float volume = 1)
    {
        foreach (var note in other.notes.ToArray())
            Glide(note.Timbre, note.From, note.To, note.Length, note.Start + at, note.Volume * volume);
        return this;
    }

    /// <summary>Has what is written so far sound <paramref name="times"/> in all.</summary>
    public Recipe Repeat(int times, float every)
    {
        var once = new Recipe().With(this);
        for (int i = 1; i < times; i++)
            With(once, i * every);
        return this;
    }

    /// <summary>Adds the echo of a small room.</summary>
    public Recipe InRoom(float level = 0.25f)
    {
        RoomLevel = level;
        return this;
    }

    /// <summary>Starts again after this time. Notes still sounding carry over into the next round, so there is no click.</summary>
    public Recipe Loop(float seconds)
    {
        loopLength = seconds;
        return this;
    }
}
