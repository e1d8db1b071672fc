namespace SunnyLane.Game;

/// <summary>
/// The funfair's games in the order that the child last opened them, kept in the save, so that the funfair's hand
/// points at a game not played yet, or else at the one played longest ago.
/// </summary>
public static class FunfairVisits
{
    public const string Key = "FunfairVisits";
    private const char Separator = '|';

    public static void Opened(string scene)
    {
        var order = Order();
        order.Remove(scene);
        order.Add(scene);
        Prefs.SetString(Key, string.Join(Separator, order));
    }

    /// <summary>Which of the games to point at: the first never opened, else the one opened longest ago.</summary>
    public static int Next(IReadOnlyList<string> scenes)
    {
        var order = Order();
        var (next, since) = (0, int.MaxValue);
        for (var i = 0; i < scenes.Count; i++)
        {
            var when = order.IndexOf(scenes[i]);
            if (when < 0)
                return i;
            if (when < since)
                (next, since) = (i, when);
        }
        return next;
    }

    private static List<string> Order() =>
        [.. Prefs.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];
}
