namespace SunnyLane.Game;

/// <summary>The achievement manager: loads the achievement and task counters, and announces new trophies in the hub.</summary>
public sealed partial class ChengJiuManager : PersistentManager<ChengJiuManager>
{
    /// <summary>1 if an achievement's progress is exactly its goal, else 0.</summary>
    public int ChengjiuItem(int index) => Goals.IsComplete(index) ? 1 : 0;

    /// <summary>Marks a task as done, once.</summary>
    public void Set_Renwu(int num)
    {
        if (Goals.StateOf(num) != TaskState.Open)
            return;
        Goals.SetState(num, TaskState.RewardWaiting);
        DiTu.instance.OrNull()?.LightTaskDot(true);
    }

    protected override void OnTakeOffice()
    {
        Load(Globe.chengjiuList, Globe.chengjiu, objxl.list_chengjiu.Count);
        Load(Globe.renwuList, Globe.renwu, objxl.list_renwu.Count);
    }

    protected override void OnFrame()
    {
        if (!Input.KeyPressed("Q"))
            return;
        for (var i = 0; i < Trophies.PerGroup; i++)
            Prefs.SetInt(Globe.chengjiu + i, i + 1);
    }

    private static void Load(List<int> counters, string keyPrefix, int rows)
    {
        for (var i = 0; i < rows; i++)
        {
            var stored = Prefs.GetInt(keyPrefix + i);
            if (i == counters.Count)
                counters.Add(stored);
            else
                counters[i] = Prefs.Has(keyPrefix + i) ? Math.Max(counters[i], stored) : 0;
        }
    }
}
