namespace SunnyLane.Drive;

/// <summary>The tour verb: serves orders from a first launch until every branch of the kitchen has been cooked.</summary>
internal sealed class Tour(Session game, string? shotFolder)
{
    private const int MostOrders = 20;

    /// <summary>Each choice that goes into a dish, and how many ways there are to make it.</summary>
    private static readonly (string Name, int Ways, Func<string> Chosen)[] Choices =
    [
        ("meat", 3, () => Globe.rou),
        ("vegetable", 4, () => Globe.shucai),
        ("first mould", 3, () => Globe.xingzhuang1),
        ("second mould", 3, () => Globe.xingzhuang2),
        ("sauce", 3, () => Globe.jiangliao),
        ("side dish", 4, () => Globe.peicai),
        ("drink", 4, () => Globe.yinliao),
        ("plate", 6, () => Globe.panzi),
        ("cup", 6, () => Globe.yinliao_beizi),
    ];

    private readonly Dictionary<string, HashSet<string>> cooked = Choices.ToDictionary(
        choice => choice.Name,
        _ => new HashSet<string>()
    );

    private IEnumerable<string> Untried =>
        Choices.Where(choice => cooked[choice.Name].Count < choice.Ways).Select(choice => choice.Name);

    public void Run()
    {
        var card = new Scorecard();
        var player = new AutoPlayer(game) { ShotFolder = shotFolder };
        game.Stepped += NoteFinishedDish;
        game.Start();
        for (var order = 1; order <= MostOrders && Untried.Any(); order++)
        {
            if (!card.Check($"order {order}", player.ServeOne))
                break;
        }
        card.Check("every branch cooked", () =>
            DriveFailure.Unless(!Untried.Any(), $"not every {string.Join(", ", Untried)}.")
        );
        card.Check("nothing in the log", () =>
            DriveFailure.Unless(game.Errors.Count + game.Logged(LogLevel.Warning).Count == 0, "see below.")
        );
        card.Close();
    }

    private void NoteFinishedDish()
    {
        if (!Globe.isWanCheng)
            return;
        foreach (var (name, _, chosen) in Choices.Where(choice => choice.Chosen() != ""))
            cooked[name].Add(chosen());
    }
}
