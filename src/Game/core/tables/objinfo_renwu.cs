namespace SunnyLane.Game;

/// <summary>A row of the task table.</summary>
public sealed class objinfo_renwu : GoalRow
{
    /// <summary>The reward.</summary>
    public int coin { get; set; }
}
