namespace SunnyLane.Game;

public static partial class Globe
{
    /// <summary>Advances an achievement.</summary>
    public static void ChengJiu(int index, int num) =>
        Advance(chengjiuList, chengjiu, index, num, objxl.GetObjinfoId(index)!.max);

    /// <summary>Advances a task. Reaching its goal leaves a reward to collect.</summary>
    public static void RenWu(int index, int num)
    {
        if (Advance(renwuList, renwu, index, num, objxl.GetObjinfoId_renwu(index)!.max))
            ChengJiuManager.Instance.Set_Renwu(index);
    }

    /// <summary>1 if an achievement is complete, else 0.</summary>
    public static int GetChengJiu(int index) => Goals.Progress(index) >= objxl.GetObjinfoId(index)!.max ? 1 : 0;

    /// <summary>Tells whether this very amount completed the counter. A complete one no longer changes.</summary>
    private static bool Advance(List<int> counters, string keyPrefix, int index, int amount, int max)
    {
        if (counters[index] >= max)
            return false;
        counters[index] = Math.Min(counters[index] + amount, max);
        Prefs.SetInt(keyPrefix + index, counters[index]);
        return counters[index] == max;
    }
}
