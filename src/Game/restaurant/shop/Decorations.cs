namespace SunnyLane.Game;

/// <summary>Where a decoration stands with the player. The last two are stored, under the row's id.</summary>
public enum Ownership
{
    None = -1,
    Owned,
    InUse,
}

/// <summary>The decoration rows of the price table, and what the preferences say of them.</summary>
public static class Decorations
{
    public const int PerPage = 6;

    /// <summary>The price of what is earned by watching a video.</summary>
    public const int ByVideo = -1;
    public const int Free = 0;

    /// <summary>The catalogue's pages: notebook, wallpaper, poster, table mat, radio.</summary>
    public static readonly IReadOnlyList<string> Pages = ["jishiben", "qiangzhi", "haibao", "dianbu", "shouyinji"];

    public static IEnumerable<objinfo> Rows => objxl.list.Take(Pages.Count * PerPage);

    public static Ownership OwnershipOf(objinfo row) => (Ownership)Prefs.GetInt($"{row.id}", (int)Ownership.None);

    public static void Store(objinfo row, Ownership ownership) => Prefs.SetInt($"{row.id}", (int)ownership);

    /// <summary>Records that a decoration has been bought or earned, and counts it towards its achievements.</summary>
    public static void Obtain(objinfo row)
    {
        if (OwnershipOf(row) != Ownership.None)
            return;
        Store(row, Ownership.Owned);
        Globe.ChengJiu(16, 1);
        Globe.ChengJiu(17, 1);
    }

    /// <summary>Shows one decoration alone in a preview, which holds a group for each page, and gives its picture.</summary>
    public static SceneObject Preview(SceneObject preview, objinfo row) =>
        preview.ShowOnly(row.type).ShowOnly(row.name);
}
