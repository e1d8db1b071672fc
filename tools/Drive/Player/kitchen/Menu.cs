namespace SunnyLane.Drive;

/// <summary>Every choice that goes into a dish, and which ways of making it have been cooked so far.</summary>
internal sealed class Menu
{
    private readonly Choice[] choices =
    [
        Food("rou", () => Globe.rou),
        Food("shucai", () => Globe.shucai),
        Food("jiangliao", () => Globe.jiangliao),
        Food("peicai", () => Globe.peicai),
        Food("yinliao", () => Globe.yinliao),
        Mould("tudou0", () => Globe.xingzhuang1, cake: 0),
        Mould("tudou1", () => Globe.xingzhuang2, cake: 1),
        Crockery("plate", DishBuilder.PlateNames, () => Globe.panzi_num),
        Crockery("cup", DishBuilder.CupNames, () => Globe.beizi_num),
    ];

    /// <summary>The next dish is to have nothing in it that was ordered.</summary>
    public bool GetsItWrong { get; set; }

    public IEnumerable<string> Untried =>
        choices.SelectMany(choice =>
            choice.Ways(PlayerLevel.Top).Except(choice.Cooked).Select(way => $"{way} ({choice.Name})")
        );

    /// <summary>For <see cref="AutoPlayer.Prefers"/>: something new if there is any, or else what was ordered.</summary>
    public bool Prefers(PlayerMove move) =>
        choices.Any(choice =>
            Pick(choice) is { } way && Names(move, way) && (choice.Cake is null || Names(move, choice.Cake))
        );

    public void NoteDish()
    {
        foreach (var choice in choices)
            choice.Cooked.Add(choice.Chosen());
    }

    private static bool Names(PlayerMove move, string word) => KitchenTactic.Choosing(word)(move);

    private static Choice Food(string kind, Func<string> chosen) =>
        new(
            kind,
            level => objxl.list.Where(row => row.type2 == kind && row.level <= level).Select(row => row.name),
            chosen,
            food => OrderCard.Foods.Contains(food)
        );

    private static Choice Mould(string name, Func<string> chosen, int cake) =>
        new(name, _ => LV3.Shapes, chosen, shape => shape == OrderCard.ShapeFor(cake), name);

    private static Choice Crockery(string kind, string[] names, Func<int> place) =>
        new(
            kind,
            _ => names.Select(name => $"{kind}-{name}"),
            () => $"{kind}-{names.ElementAtOrDefault(place())}",
            _ => false
        );

    private string? Pick(Choice choice)
    {
        var ways = choice.Ways(PlayerLevel.level_num);
        // Either cake may have either of the ordered shapes.
        var rivals = choices.Where(other => other == choice || (other.Cake, choice.Cake) is (not null, not null));
        return ways.Where(way => !GetsItWrong || !rivals.Any(rival => rival.IsOrdered(way)))
            .MinBy(way => (choice.Cooked.Contains(way), !choice.IsOrdered(way)));
    }

    /// <param name="Ways">The words that stand for its ways in the names of moves, at a level.</param>
    /// <param name="Cake">For a mould, the cake that it shapes.</param>
    private sealed record Choice(
        string Name,
        Func<int, IEnumerable<string>> Ways,
        Func<string> Chosen,
        Func<string, bool> IsOrdered,
        string? Cake = null
    )
    {
        public HashSet<string> Cooked { get; } = [];
    }
}
