namespace SunnyLane.Drive;

/// <summary>The automatic player's long goal: one order after another.</summary>
public static class Orders
{
    public static int Served => Prefs.GetInt(Globe.dingdan_allnum);

    /// <summary>Plays from wherever things stand until one more order has been served and counted.</summary>
    public static void ServeOne(this AutoPlayer player)
    {
        var before = Served;
        player.PlayUntil(() => Served > before && Scenes.Current == SceneNames.Restaurant, patience: 1200);
    }
}
