namespace SunnyLane.Engine;

/// <summary>A value that the finger sets by its place along the object's rectangle.</summary>
public abstract class RangeControl : Control, IPressHandler, IDragHandler
{
    [Cloned]
    private float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Whether it runs from the bottom up rather than from left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>A child that is moved to the value.</summary>
    public SceneObject? Handle { get; set; }
    public CallbackEvent<float> Changed { get; set; } = new();

    public float Value
    {
        get => value;
        set
        {
            var old = this.value;
            SetQuietly(value);
            if (this.value != old)
                Changed.Raise(this.value);
        }
    }

    private protected float Share => Maths.ShareOf(value, Min, Max);
    private protected float Length => Along(Owner.Size);

    /// <summary>The part of the length that the handle's middle cannot reach.</summary>
    private protected virtual float Margin => 0;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float newValue)
    {
        value = Math.Clamp(newValue, Min, Math.Max(Min, Max));
        if (Owner is not null)
            ShowValue();
    }

    void IPressHandler.OnPress(Finger finger) => Follow(finger);

    void IDragHandler.OnDrag(Finger finger) => Follow(finger);

    protected override void OnEnabled() => ShowValue();

    private protected virtual void ShowValue() =>
        Handle?.LocalPosition = WithAlong(
            Handle.LocalPosition,
            Along(Owner.Rect.At(default)) + Margin / 2 + (Length - Margin) * Share
        );

    private protected Vec WithAlong(Vec v, float along) => Vertical ? v with { Y = along } : v with { X = along };

    private float Along(Vec v) => Vertical ? v.Y : v.X;

    private void Follow(Finger finger)
    {
        var reached = Along(Owner.ToLocal(finger.WorldPosition) - Owner.Rect.At(default));
        if (Responds)
            Value = Maths.Lerp(Min, Max, Maths.ShareOf(reached, Margin / 2, Length - Margin / 2));
    }
}
