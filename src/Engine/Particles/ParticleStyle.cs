namespace SunnyLane.Engine;

/// <summary>A number that is drawn anew for each particle. A single number or a pair will do.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How an emitter's particles are born, move and look. Lengths are UI units, angles degrees, times seconds.</summary>
public sealed record ParticleStyle : ISharedAsset
{
    /// <summary>Each particle takes one of the sprites and one of the tints.</summary>
    public Sprite[] Sprites { get; init; } = [];
    public Colour[] Tints { get; init; } = [Colour.White];

    /// <summary>How many appear at once when it starts.</summary>
    public int Burst { get; init; }
    public float PerSecond { get; init; }

    /// <summary>How long it emits; infinity for a stream that lasts until it is stopped.</summary>
    public float Duration { get; init; } = 1;
    public float Delay { get; init; }

    /// <summary>They are born in a box of this size around the emitter, and this far out along their heading.</summary>
    public Vec Area { get; init; }
    public Spread Radius { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Heading { get; init; } = (0, 360);

    /// <summary>Spreads the headings evenly, so that a burst of a few never comes out lopsided.</summary>
    public bool EvenlySpaced { get; init; }
    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast they slow down: at 1 they lose about two thirds of their speed in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A factor on the sprite's natural size.</summary>
    public Spread Size { get; init; } = 1;
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Points the sprite's right side the way that it flies.</summary>
    public bool FacesHeading { get; init; }
    public Curve SizeOverLife { get; init; } = Curve.Through(1);
    public Curve AlphaOverLife { get; init; } = Curve.Through(1, 1, 1, 0);

    /// <summary>Whether they stay where they were born when the emitter moves, and so leave a trail.</summary>
    public bool Trails { get; init; }
}
