namespace SunnyLane.Game;

public enum EaseType
{
    Ease,
    AnimationCurve,
}

public enum MoveDirection
{
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    CustomPosition,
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

public sealed record AnimMove : AnimPart
{
    public MoveDirection moveDirection;
    public Vec customPosition;
}

public sealed record AnimRotate : AnimPart
{
    public Vec rotation;
    public TurnMode rotateMode = TurnMode.Full;
}

public sealed record AnimScale : AnimPart
{
    public Vec scale;
}

public sealed record AnimFade : AnimPart
{
    public float alpha = 1;
}
