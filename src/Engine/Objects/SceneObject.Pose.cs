using System.Numerics;

namespace SunnyLane.Engine;

public sealed partial class SceneObject
{
    private Vec localPosition;
    private Vec localAngles;
    private Vec localScale = Vec.One;
    private Matrix3x2 toWorld;
    private bool toWorldIsStale = true;

    /// <summary>Where its pivot is, measured from its parent's pivot: UI units under a canvas.</summary>
    public Vec LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    /// <summary>Degrees about x, y and z, each read back in [0, 360). A turn about x or y draws as a squash.</summary>
    public Vec LocalAngles
    {
        get => localAngles;
        set
        {
            localAngles = Wrapped(value);
            Moved();
        }
    }

    /// <summary>The local turn about z, anticlockwise.</summary>
    public float LocalAngle
    {
        get => localAngles.Z;
        set => LocalAngles = localAngles with { Z = value };
    }

    public Vec LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>Where its pivot is, in world units.</summary>
    public Vec Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent is null ? value : Parent.TryToLocal(value) ?? localPosition;
    }

    /// <summary>Its angles added to those of its ancestors.</summary>
    public Vec Angles
    {
        get => Wrapped(localAngles + (Parent?.Angles ?? default));
        set => LocalAngles = value - (Parent?.Angles ?? default);
    }

    public Vec WorldScale => localScale * (Parent?.WorldScale ?? Vec.One);

    internal Matrix3x2 WorldMatrix
    {
        get
        {
            if (toWorldIsStale)
                (toWorld, toWorldIsStale) = (Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix, false);
            return toWorld;
        }
    }

    private Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(localScale.X, localScale.Y);
            if (localAngles != default)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(localAngles.Z));
                matrix *= Matrix3x2.CreateScale(float.CosPi(localAngles.Y / 180), float.CosPi(localAngles.X / 180));
            }
            matrix.Translation = new(localPosition.X, localPosition.Y);
            return matrix;
        }
    }

    private (Vec Position, Vec Angles, Vec Scale) WorldPose
    {
        get => (Position, Angles, WorldScale);
        set
        {
            var above = Parent?.WorldScale ?? Vec.One;
            Position = value.Position;
            Angles = value.Angles;
            LocalScale = (
                Rescaled(value.Scale.X, above.X, localScale.X),
                Rescaled(value.Scale.Y, above.Y, localScale.Y),
                Rescaled(value.Scale.Z, above.Z, localScale.Z)
            );
        }
    }

    /// <summary>Takes a point from this object's own space to the world. Depth does not scale: it passes through.</summary>
    public Vec ToWorld(Vec local) => Transformed(local, WorldMatrix);

    /// <summary>Takes a world point into this object's own space; zero while the object is scaled to nothing.</summary>
    public Vec ToLocal(Vec world) => TryToLocal(world) ?? default;

    internal Vec? TryToLocal(Vec world)
    {
        // Subtracting first keeps the precision when the object is tiny.
        var m = WorldMatrix;
        var determinant = (double)m.M11 * m.M22 - (double)m.M12 * m.M21;
        if (Math.Abs(determinant) < 1e-24)
            return null;
        double x = (double)world.X - m.M31,
            y = (double)world.Y - m.M32;
        return new Vec(
            (float)((x * m.M22 - y * m.M21) / determinant),
            (float)((y * m.M11 - x * m.M12) / determinant),
            world.Z
        );
    }

    private static Vec Transformed(Vec point, in Matrix3x2 m) =>
        new(point.X * m.M11 + point.Y * m.M21 + m.M31, point.X * m.M12 + point.Y * m.M22 + m.M32, point.Z);

    private static Vec Wrapped(Vec angles) =>
        new(Maths.Wrap(angles.X, 360), Maths.Wrap(angles.Y, 360), Maths.Wrap(angles.Z, 360));

    // Rounding must not change a scale that did not really change.
    private static float Rescaled(float world, float above, float old) =>
        above == 0 || Math.Abs(world / above - old) < 1e-6f ? old : world / above;

    private void Moved()
    {
        Picture.Changed();
        if (toWorldIsStale)
            return;
        toWorldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
