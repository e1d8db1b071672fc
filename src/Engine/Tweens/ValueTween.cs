namespace SunnyLane.Engine;

/// <summary>A tween of one value: its start is read when it begins, and a formula gives the value at each share.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> read, Action<T, float> write)
    : Tween(target, duration)
{
    private T start = default!;

    private protected override void Begin() => start = read();

    private protected override void Apply(float share, int lap) => write(start, share);
}
