namespace SunnyLane.Engine;

/// <summary>A position, size, scale or set of angles. Flat things leave Z at 0, and a tuple will do: <c>(40, -10)</c>.</summary>
public readonly record struct Vec(float X, float Y, float Z = 0)
{
    public static readonly Vec Zero = default;
    public static readonly Vec One = All(1);
    public static readonly Vec Up = new(0, 1);
    public static readonly Vec Right = new(1, 0);

    public float Length => MathF.Sqrt(Dot(this));
    public Vec Flat => new(X, Y);
    public Vec Normalised => Length > 1e-6f ? this / Length : Zero;

    /// <summary>The direction in degrees, anticlockwise from the x axis, in (-180, 180].</summary>
    public float Heading => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec All(float value) => new(value, value, value);

    public static Vec Towards(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>The blend at <paramref name="t"/>, which is not clamped.</summary>
    public static Vec Lerp(Vec a, Vec b, float t) => t == 1 ? b : a + (b - a) * t;

    public float DistanceTo(Vec other) => (other - this).Length;

    public float Dot(Vec other) => X * other.X + Y * other.Y + Z * other.Z;

    /// <summary>Kept between two limits in x and y. Its depth stays.</summary>
    public Vec Clamped(Vec least, Vec most) => new(Math.Clamp(X, least.X, most.X), Math.Clamp(Y, least.Y, most.Y), Z);

    public Vec MovedTowards(Vec goal, float step) =>
        DistanceTo(goal) <= step ? goal : this + (goal - this).Normalised * step;

    public override string ToString() => Z == 0 ? $"({X}, {Y})" : $"({X}, {Y}, {Z})";

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec operator -(Vec a) => Zero - a;

    public static Vec operator *(Vec a, Vec b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vec operator *(Vec a, float k) => new(a.X * k, a.Y * k, a.Z * k);

    public static Vec operator *(float k, Vec a) => a * k;

    public static Vec operator /(Vec a, float k) => new(a.X / k, a.Y / k, a.Z / k);

    public static implicit operator Vec((float X, float Y) v) => new(v.X, v.Y);

    public static implicit operator Vec((float X, float Y, float Z) v) => new(v.X, v.Y, v.Z);
}
