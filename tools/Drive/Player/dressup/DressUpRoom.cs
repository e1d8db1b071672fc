namespace SunnyLane.Drive;

/// <summary>
/// In the dress-up room: opens every type once and tries every item once, scrolling the bars to reach them, and
/// takes off the lock of a locked item. The wand's wings are left to <see cref="PaintPictures"/>.
/// </summary>
public sealed class DressUpRoom : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Find<DressUpSystemCreate2>() is not { Owner.ActiveInTree: true } system)
            return [];
        // Folded away, the bars come back by their button; finished, they are gone with it.
        if (!Reach.CanSee(system.Class1View?.Owner) && !Reach.CanSee(system.class2View?.Owner))
            return TapIfThere("class1ShowBtn");
        // The list shows the buttons of the type opened last, and those alone. Its items are tried in the list's
        // order, for the same reason as the types below: scrolled towards one item above and then one below, a list
        // gets nowhere.
        List<PlayerMove> moves = [];
        var shown = Reach.CanSee(system.class2View?.Owner) ? Cells(system.class2View?.Owner) : [];
        if (shown.Find(item => !Tried(player, item)) is { } first)
        {
            var button = Locked(first) ?? first.Owner;
            return [ShowsWhole(button) ? Tap(button) : Scroll(button)];
        }
        // The next type not yet opened, in the bar's order: one way at a time, since a bar scrolled towards a type
        // above and then one below gets nowhere, and a button half under the bar's edge takes no tap.
        if (Cells(system.Class1View?.Owner).Find(type => !Tried(player, type)) is { } next)
            moves.Add(ShowsWhole(next.Owner) ? Tap(next.Owner) : Scroll(next.Owner));
        // The camera ends the dressing; a child takes it once everything has been tried.
        var painting = Scenes
            .FindAll<ImageChange>()
            .Exists(wing => wing.Owner.ActiveInTree && PaintPictures.IsInHand(wing));
        if (moves.Count == 0 && !painting)
            moves.AddRange(TapIfThere("finish"));
        return moves.DistinctBy(move => move.Name);
    }

    private static bool ShowsWhole(SceneObject button) =>
        Reach.CanTouch(button)
        && button.GetAbove<ScrollView>() is { } list
        && list.Owner.WorldRect.Contains(button.WorldRect.At((0.5f, 0.5f)));

    /// <summary>The buttons that a bar holds, in its order; those of a type not chosen are not in it.</summary>
    public static List<DressUpDataItem> Cells(SceneObject? bar) =>
        bar is null
            ? []
            :
            [
                .. bar.Subtree(includeInactive: false)
                    .Select(cell => cell.Get<DressUpDataItem>())
                    .OfType<DressUpDataItem>(),
            ];

    private static bool Tried(AutoPlayer player, DressUpDataItem item) => player.TimesPlayed(Tap(item.Owner).Name) > 0;

    private static SceneObject? Locked(DressUpDataItem button) =>
        button.Get<RewardBtn>()?.btnEntity is { } overlay && overlay.Exists() && overlay.ActiveInTree ? overlay : null;

    /// <summary>Drags its list so that the button comes towards the middle.</summary>
    public static PlayerMove Scroll(SceneObject button)
    {
        var list = button.GetAbove<ScrollView>()!.Owner;
        var centre = list.WorldRect.At((0.5f, 0.5f));
        var reach = list.WorldRect.Height * 0.35f;
        var upwards = button.Position.Y < centre.Y;
        var (from, to) = upwards
            ? (centre - (0, reach), centre + (0, reach))
            : (centre + (0, reach), centre - (0, reach));
        return new($"scroll {list.Name} {(upwards ? "up" : "down")}", game =>
            game.Drag(Spot.World(from), Spot.World(to), 0.4f)
        );
    }
}
