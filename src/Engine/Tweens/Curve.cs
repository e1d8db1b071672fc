namespace SunnyLane.Engine;

/// <summary>A smooth curve through keyframes, level at each of them. Without keys it is the straight line from 0 to 1.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : ISharedAsset
{
    /// <summary>A curve whose values are evenly spaced over the times 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => (i / Math.Max(values.Length - 1f, 1), value))]);

    public float At(float time)
    {
        if (keys.Length == 0)
            return time;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Maths.Lerp(from.Value, to.Value, Ease.InOutSine.At(Maths.ShareOf(time, from.Time, to.Time)));
        }
        return keys[^1].Value;
    }
}
