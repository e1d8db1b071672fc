namespace SunnyLane.Game;

/// <summary>Where a task stands. The last two are stored.</summary>
public enum TaskState
{
    Open = -1,
    RewardWaiting,
    Collected,
}

/// <summary>What the preferences say of achievements and tasks.</summary>
public static class Goals
{
    private const string TaskStatePrefix = "renwu_";

    public static int Progress(int achievement) => Prefs.GetInt(Globe.chengjiu + achievement);

    public static float Share(int achievement) => (float)Progress(achievement) / objxl.list_chengjiu[achievement].max;

    public static bool IsComplete(int achievement) => Progress(achievement) == objxl.list_chengjiu[achievement].max;

    /// <summary>Its trophy has been announced, and so is the player's.</summary>
    public static bool IsWon(int achievement) => Prefs.Has(Globe.chengjiu2 + achievement);

    public static void MarkWon(int achievement) => Prefs.SetInt(Globe.chengjiu2 + achievement, 0);

    public static TaskState StateOf(int task) => (TaskState)Prefs.GetInt(TaskStatePrefix + task, (int)TaskState.Open);

    public static void SetState(int task, TaskState state) => Prefs.SetInt(TaskStatePrefix + task, (int)state);

    public static string Describe(GoalRow row) => MyAppLanguage.Pick(row.dis_en, row.dis);
}
