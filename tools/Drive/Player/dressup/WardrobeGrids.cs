namespace SunnyLane.Drive;

/// <summary>In the wardrobe: opens every type of the type grid, and tries two items of each, scrolling the grids to them.</summary>
public sealed class WardrobeGrids : Tactic
{
    private const int ItemsOfEachType = 2;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current != SceneNames.Wardrobe || Scenes.Find<DressClass2Manager>() is not { IsLive: true } items)
            return [];
        var types = Scenes
            .FindAll<Class1GridAdapterItem>()
            .Where(cell => cell.IsLive && cell.data is not null)
            .ToList();
        var current = items.isShow ? items.dressType : DressType.Error;
        var tried = Scenes
            .FindAll<Class2GridAdapterItem>()
            .Where(cell => cell.IsLive && cell.Owner.ActiveInTree)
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
        var untried = types.Where(cell => player.TimesPlayed(Type(cell).Name) == 0).ToList();
        if (untried.Count == 0)
            return ScrollToUntried(player);
        var first = untried[0];
        return [Reach.CanTouch(first.Owner) ? Type(first) : DressUpRoom.Scroll(first.Owner)];
    }

    /// <summary>Drags the type grid towards the first type that no cell shows and that is not opened yet.</summary>
    private static IEnumerable<PlayerMove> ScrollToUntried(AutoPlayer player)
    {
        if (Scenes.Find<List1GridAdapter>() is not { IsLive: true } grid)
            return [];
        var missing = grid.Data.FindIndex(entry => !Tried(player, entry.type));
        var shown = grid.Holders.Where(holder => holder.cell.ActiveInTree).Select(holder => holder.ItemIndex).ToList();
        if (missing < 0 || shown.Count == 0)
            return [];
        var view = grid.Owner.WorldRect;
        var (centre, reach) = (view.At((0.5f, 0.5f)), view.Height * 0.3f);
        // A finger moving up brings later items into view.
        var up = missing > shown.Max();
        var (from, to) = up ? (centre - (0, reach), centre + (0, reach)) : (centre + (0, reach), centre - (0, reach));
        return
        [
            new($"scroll the wardrobe's types {(up ? "up" : "down")}", game =>
                game.Drag(Spot.World(from), Spot.World(to), 0.4f)
            ),
        ];
    }

    /// <summary>How many types the wardrobe offers.</summary>
    public static int WardrobeTypes() => Scenes.Find<List1GridAdapter>()?.Data.Count ?? 0;

    public static string TypeMoveName(DressType type) => $"open the wardrobe's {type}";

    private static bool Tried(AutoPlayer player, DressType type) => player.TimesPlayed(TypeMoveName(type)) > 0;

    private static PlayerMove Type(Class1GridAdapterItem cell) =>
        new(TypeMoveName(cell.data!.type), game => game.Tap(cell.Owner));

    private static PlayerMove Item(DressType type, Class2GridAdapterItem cell) =>
        new($"put on the wardrobe's {type} {cell.itemId}", game => game.Tap(cell.Owner));
}
