namespace SunnyLane.Drive;

/// <summary>The cooking and craft steps that ask for more than a drop, a swipe or a turn.</summary>
public sealed class WorkCrafts : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        [.. Cuts(), .. StrandedTools(), .. Knobs(), .. OvenButtons(), .. Bubbles(), .. Pours()];

    /// <summary>Long enough for a container that was pressed to start moving.</summary>
    private const float Answer = 0.5f;

    /// <summary>Containers tapped lately that did nothing for it.</summary>
    private static readonly Apart Untouched = new();

    /// <summary>
    /// A container that lies still may wait for a press, as one does that has been carried over the bowl: it is
    /// tapped when the guide's hand is over it, or now and then, less often each time that it does nothing.
    /// </summary>
    private static IEnumerable<PlayerMove> Pours() =>
        from step in Scenes.FindAll<ItemFlyInOut>()
        let item = step.mainItem
        where
            Reach.CanSee(item)
            && Sight.StaysPut(item)
            && (
                // The guide's hand may lie over it, and the press goes through.
                Hints.Pointed(place => !item.WorldRect.Contains(place))
                    is not null
                || Reach.CanTouch(item) && !Untouched.IsLeft(item, item)
            )
        select new PlayerMove($"press {step.Name}", game =>
        {
            var before = Sight.LookOf(item);
            game.Tap(Spot.World(item.Position));
            game.Wait(Answer);
            if (item.Exists() && item.WorldRect.Centre.DistanceTo(before.Place) < AtTheEnd)
                Untouched.Leave(item, item);
            else
                Untouched.Forgive(item, item);
        });

    /// <summary>A bubble that shows whole; one that has burst shrinks and fades away.</summary>
    private static IEnumerable<PlayerMove> Bubbles() =>
        from bubble in Scenes.FindAll<ClickBoom>()
        where Sight.IsUp(bubble.Owner) && Reach.CanTouch(bubble.Owner)
        select Tap(bubble.Owner);

    /// <summary>How far from a stretch's end its line may start, in world units.</summary>
    private const float AtTheEnd = 0.3f;

    /// <summary>Long enough for scissors to settle on a stretch and its line to show.</summary>
    private const float Docking = 0.2f;

    /// <summary>
    /// Round the figure by its beads: scissors are taken to the bead where the guide points, or else where the cut
    /// shown so far ends, or else to any bead whose stretch is not cut yet. Once they sit there the stretch's line
    /// shows, and they are pulled to its other end.
    /// </summary>
    private static IEnumerable<PlayerMove> Cuts() =>
        from panel in Scenes.FindAll<CutOutPanel>()
        where
            Reach.CanTouch(panel.dragItem.Owner)
            && Sight.StaysPut(panel.dragItem.Owner)
            && !Sight.RefusedLately(panel.dragItem.Owner)
        let uncut = panel.huaXianCaiJianAnims.Where(stretch => !Reach.CanSee(stretch.displayImg)).ToList()
        where uncut.Count > 0
        select new PlayerMove($"cut out {panel.Name}", game =>
        {
            var scissors = panel.dragItem.Owner;
            if (!game.TakeUp(scissors))
                return;
            var start = NextStretch(game, panel, uncut, scissors);
            game.Move(Spot.World(start.Owner.Position));
            game.Wait(Docking);
            // The line that shows from the bead where they sit runs to where they are to be pulled.
            if (start.line is { } line && Reach.CanSee(line))
                game.Move(Spot.World(2 * line.Position - start.Owner.Position));
            game.Step(2);
        });

    private static HuaXianCaiJianAnim NextStretch(
        Session game,
        CutOutPanel panel,
        List<HuaXianCaiJianAnim> uncut,
        SceneObject scissors
    )
    {
        if (
            Hints.Watch(game, place => place.DistanceTo(scissors.Position) < AtTheEnd * 3) is { } hinted
            && uncut.MinBy(stretch => stretch.Owner.Position.DistanceTo(hinted)) is { } pointed
            && pointed.Owner.Position.DistanceTo(hinted) < AtTheEnd * 3
        )
            return pointed;
        // A cut strip lies from one bead to the next: its far end is where the last cut stopped.
        var ends = panel
            .huaXianCaiJianAnims.Where(stretch => Reach.CanSee(stretch.displayImg))
            .Select(stretch => 2 * stretch.displayImg!.Position - stretch.Owner.Position)
            .ToList();
        return uncut.Find(stretch => ends.Exists(end => end.DistanceTo(stretch.Owner.Position) < AtTheEnd)) ?? uncut[0];
    }

    /// <summary>
    /// A hand resting on the screen can carry a tool off and hold it there, where it takes no touch. It is pressed
    /// where it lies, as a child would press it, and the resting hand gives way.
    /// </summary>
    private static IEnumerable<PlayerMove> StrandedTools() =>
        from tool in Scenes.FindAll<DragItem>()
        where
            Reach.CanSee(tool.Owner)
            && !Reach.CanTouch(tool.Owner)
            && UnderAHand(tool.Owner)
            && !Sight.RefusedLately(tool.Owner)
        select new PlayerMove($"take back {tool.Name}", game =>
        {
            game.Tap(Spot.World(tool.Owner.Position));
            // Once is enough: if it is not held after all, pressing it again would do no more.
            Sight.Refused(tool.Owner);
        });

    private static bool UnderAHand(SceneObject tool) =>
        Input.FingersOnScreen.Any(finger => tool.WorldRect.Contains(Camera.ToWorld(finger)));

    /// <summary>Its marks show while it waits to be set: it is turned to point between them.</summary>
    private static IEnumerable<PlayerMove> Knobs() =>
        from knob in Scenes.FindAll<OvenKnobCtrl>()
        let marks = knob.biaoShiPack?.Subtree(includeInactive: false).Where(Drawn).ToList() ?? []
        where marks.Count > 0 && Reach.CanSee(knob.rotateSlot)
        let middle = marks.Aggregate(Vec.Zero, (sum, mark) => sum + mark.Position) / marks.Count
        let way = (middle - knob.rotateSlot.Position).Normalised
        select new PlayerMove($"set {knob.Name}", game => game.Tap(Spot.World(knob.rotateSlot.Position + way)));

    private static bool Drawn(SceneObject part) => Reach.CanSee(part) && part.Get<Image>() is { Sprite: not null };

    private static IEnumerable<PlayerMove> OvenButtons() =>
        from oven in Scenes.FindAll<KaoXiangCtrl>()
        from button in new[] { oven.openBtn, oven.closeBtn, oven.startBtn }
        where Reach.CanTouch(button?.Owner)
        select Tap(button.Owner);
}
