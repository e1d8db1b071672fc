namespace SunnyLane.Engine;

/// <summary>A sine wave at <paramref name="Ratio"/> times the pitch, which dies away in its own <paramref name="Decay"/> seconds.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity);

/// <summary>A regular swing of pitch or loudness: its depth as a fraction, and its rate in hertz.</summary>
public readonly record struct Wobble(float Depth, float Rate)
{
    internal float At(float seconds) => Depth == 0 ? 1 : 1 + Depth * MathF.Sin(MathF.Tau * Rate * seconds);
}

/// <summary>What a note is played on: overtones or filtered noise, and an envelope. Times are in seconds.</summary>
public sealed record Timbre
{
    internal const int MostOvertones = 8;

    private Timbre() { }

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which a held note falls to about a third.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>The fade after the note is let go.</summary>
    public float Release { get; init; } = 0.05f;

    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    internal Overtone[] Overtones { get; private init; } = [];

    /// <summary>The Q of the noise filter; 0 for a tone.</summary>
    internal float Sharpness { get; private init; }

    public static Timbre Tone(params Overtone[] overtones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(overtones.Length, MostOvertones);
        return new Timbre { Overtones = overtones };
    }

    /// <summary>A steady tone from the levels of its first harmonics.</summary>
    public static Timbre Harmonics(params float[] levels) =>
        Tone([.. levels.Select((level, index) => new Overtone(index + 1, level))]);

    /// <summary>Noise in a band around the note's pitch: a wide hiss at sharpness 0.7, nearly a whistle at 10.</summary>
    public static Timbre Noise(float sharpness)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sharpness);
        return new Timbre { Sharpness = sharpness };
    }

    // Quarter-sine ramps keep the power even where one note's release overlaps the next one's attack.
    internal float EnvelopeAt(float seconds, float held)
    {
        float ramp = Math.Min(1, seconds / Attack) * Math.Clamp(1 - (seconds - held) / Release, 0, 1);
        return MathF.Sin(ramp * MathF.PI / 2) * MathF.Exp(-seconds / Decay) * Tremolo.At(seconds);
    }
}
