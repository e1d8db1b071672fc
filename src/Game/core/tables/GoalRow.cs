namespace SunnyLane.Game;

/// <summary>What achievements and tasks share: a description in both languages and a count to reach.</summary>
public abstract class GoalRow
{
    public int id { get; set; }
    public string dis { get; set; } = "";
    public string dis_en { get; set; } = "";
    public int max { get; set; }
    public int current_num { get; set; }
}
