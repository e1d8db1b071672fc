namespace SunnyLane.Game;

/// <summary>Whether an animation brings an item in, takes it out, or changes it where it stands.</summary>
public enum AnimPhase
{
    In,
    Out,
    State,
}

/// <summary>One phase of a show or hide animation as data: how an item moves, turns, scales and fades.</summary>
public sealed class AnimDescriptor(AnimPhase phase)
{
    public AnimPhase animationType = phase;
    public AnimMove move = new() { animationType = phase };
    public AnimRotate rotate = new() { animationType = phase };
    public AnimScale scale = new() { animationType = phase };
    public AnimFade fade = new() { animationType = phase };

    public AnimDescriptor Copy() =>
        new(animationType)
        {
            move = move with { },
            rotate = rotate with { },
            scale = scale with { },
            fade = fade with { },
        };
}
