namespace SunnyLane.Game;

/// <summary>When a step's object begins to follow the finger.</summary>
public enum FollowStartType
{
    /// <summary>As soon as the step is enabled: for a finger that an earlier step brought down.</summary>
    AutoStart,

    /// <summary>When it is pressed.</summary>
    ClickStart,
}
