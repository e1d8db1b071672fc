namespace SunnyLane.Engine;

/// <summary>One event of a recipe: held for <paramref name="Length"/> seconds while its pitch glides between two frequencies.</summary>
internal readonly record struct Note(Timbre Timbre, float Start, float Length, float From, float To, float Volume)
{
    public float End => Start + Length + Timbre.Release;

    public float PitchAt(float seconds)
    {
        float pitch = From == To ? From : From * MathF.Pow(To / From, Math.Min(1, seconds / Length));
        return pitch * Timbre.Vibrato.At(seconds);
    }
}
