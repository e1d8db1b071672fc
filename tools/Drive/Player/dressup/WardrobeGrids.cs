namespace SunnyLane.Drive;

/// <summary>
/// In the wardrobe: opens every type of the type grid, and tries two items of each, scrolling the grids to them. It
/// knows the types by the cells that show, and scrolls the type grid one way and then the other until no new one comes.
/// </summary>
public sealed class WardrobeGrids : Tactic
{
    private const int ItemsOfEachType = 2;

    private SceneObject? visit;
    private DressType opened = DressType.Error;
    private HashSet<DressType> seen = [];
    private bool upwards = true;
    private int fruitlessScrolls;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (
            Scenes.Current != SceneNames.Wardrobe
            || Scenes.Find<DressClass2Manager>() is not { Owner.ActiveInTree: true } items
        )
            return [];
        if (visit != Scenes.Canvas)
            (visit, opened, seen, upwards, fruitlessScrolls) = (Scenes.Canvas, DressType.Error, [], true, 0);
        var types = Scenes
            .FindAll<Class1GridAdapterItem>()
            .Where(cell => cell.data is not null && Reach.CanSee(cell.Owner))
            .ToList();
        if (types.Any(cell => seen.Add(cell.data!.type)))
            fruitlessScrolls = 0;

        // The item grid shows the type opened last.
        var current = Reach.CanSee(items.Owner) ? opened : DressType.Error;
        var tried = Scenes
            .FindAll<Class2GridAdapterItem>()
            .Where(cell => cell.Owner.ActiveInTree)
            .Select(cell => (cell, move: Item(current, cell)))
            .ToList();
        if (
            current != DressType.Error
            && tried.Count(entry => player.TimesPlayed(entry.move.Name) > 0) < ItemsOfEachType
        )
        {
            var next = tried.Find(entry => player.TimesPlayed(entry.move.Name) == 0);
            if (next.cell is not null)
                return [Reach.CanTouch(next.cell.Owner) ? next.move : DressUpRoom.Scroll(next.cell.Owner)];
        }
        var untried = types.Where(cell => player.TimesPlayed(TypeMoveName(cell.data!.type)) == 0).ToList();
        if (untried.Count > 0)
            return [Reach.CanTouch(untried[0].Owner) ? Type(untried[0]) : DressUpRoom.Scroll(untried[0].Owner)];
        return ScrollForMore(types);
    }

    /// <summary>Drags the type grid on, and back the other way once a drag brings nothing new, twice at most each way.</summary>
    private IEnumerable<PlayerMove> ScrollForMore(List<Class1GridAdapterItem> shown)
    {
        if (shown.Count == 0 || fruitlessScrolls >= 4)
            return [];
        var view = shown[0].Owner.GetAbove<ScrollView>()!.Owner.WorldRect;
        var (centre, reach) = (view.At((0.5f, 0.5f)), view.Height * 0.3f);
        // A finger moving up brings later types into view.
        var (from, to) = upwards
            ? (centre - (0, reach), centre + (0, reach))
            : (centre + (0, reach), centre - (0, reach));
        return [new($"scroll the wardrobe's types {(upwards ? "up" : "down")}", game =>
            {
                game.Drag(Spot.World(from), Spot.World(to), 0.4f);
                if (++fruitlessScrolls == 2)
                    upwards = !upwards;
            })];
    }

    /// <summary>How many types the wardrobe offers.</summary>
    public static int WardrobeTypes() => Scenes.Find<List1GridAdapter>()?.Data.Count ?? 0;

    public static string TypeMoveName(DressType type) => $"open the wardrobe's {type}";

    private PlayerMove Type(Class1GridAdapterItem cell)
    {
        var type = cell.data!.type;
        return new(TypeMoveName(type), game =>
        {
            opened = type;
            game.Tap(cell.Owner);
        });
    }

    private static PlayerMove Item(DressType type, Class2GridAdapterItem cell) =>
        new($"put on the wardrobe's {type} {cell.itemId}", game => game.Tap(cell.Owner));
}
