namespace SunnyLane.Game;

/// <summary>Whether a part is eased by a standard function or by a curve.</summary>
public enum EaseType
{
    Ease,
    AnimationCurve,
}

/// <summary>The timing that the four parts of an <see cref="AnimDescriptor"/> have in common.</summary>
public abstract record AnimPart
{
    public bool enabled;
    public AnimPhase animationType;
    public EaseType easeType;
    public Ease ease = Ease.Linear;
    public Curve animationCurve = new();
    public float startDelay;
    public float duration = 0.5f;
}

/// <summary>The move of an animation.</summary>
public sealed record AnimMove : AnimPart
{
    public MoveDirection moveDirection;
    public Vec customPosition;
}

/// <summary>The turn of an animation.</summary>
public sealed record AnimRotate : AnimPart
{
    public Vec rotation;
    public TurnMode rotateMode = TurnMode.Full;
}

/// <summary>The scaling of an animation.</summary>
public sealed record AnimScale : AnimPart
{
    public Vec scale;
}

/// <summary>The fade of an animation.</summary>
public sealed record AnimFade : AnimPart
{
    public float alpha = 1;
}
