namespace SunnyLane.Drive;

/// <summary>The cooking and craft steps that ask for more than a drop, a swipe or a turn.</summary>
public sealed class WorkCrafts : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        [
            .. Ingredients(),
            .. Cuts(),
            .. StrandedTools(),
            .. Knobs(),
            .. OvenButtons(),
            .. Reach.Touchable<ClickBoom>().Where(thing => !thing.isTrigger).Select(thing => Tap(thing.Owner)),
        ];

    private static IEnumerable<PlayerMove> Ingredients() =>
        from step in Scenes.FindAll<ItemFlyInOut>()
        where Reach.CanTouch(step.mainItem)
        select new PlayerMove($"pour {step.Name}", game =>
            game.Drag(step.mainItem, Spot.World(step.standByPos.Position))
        );

    private static IEnumerable<PlayerMove> Cuts() =>
        from panel in Scenes.FindAll<CutOutPanel>()
        where
            Reach.CanTouch(panel.dragItem.Owner)
            && Sight.StaysPut(panel.dragItem.Owner)
            && !Sight.RefusedLately(panel.dragItem.Owner)
        // Round the figure, the first stretch whose cut does not show yet.
        let stretch = panel.huaXianCaiJianAnims.FirstOrDefault(stretch => !Reach.CanSee(stretch.displayImg))
        where stretch is not null
        select new PlayerMove($"cut out {panel.Name}", game =>
        {
            if (!game.TakeUp(panel.dragItem.Owner))
                return;
            game.Move(Spot.World(stretch.Owner.Position));
            game.Move(Spot.World(stretch.dragItem2.Need<DragItemTrigger1Time>().triggerPos.Position));
            game.Step(2);
        });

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

    private static IEnumerable<PlayerMove> Knobs() =>
        from knob in Scenes.FindAll<OvenKnobCtrl>()
        // Its marks show while it waits to be set.
        where knob.biaoShiPack is { } marks && marks.Children.Any(Reach.CanSee) && Reach.CanSee(knob.rotateSlot)
        let way = Vec.Towards(90 + (knob.startPos.Angles.Z + knob.endPos.Angles.Z) / 2)
        select new PlayerMove($"set {knob.Name}", game => game.Tap(Spot.World(knob.rotateSlot.Position + way)));

    private static IEnumerable<PlayerMove> OvenButtons() =>
        from oven in Scenes.FindAll<KaoXiangCtrl>()
        from button in new[] { oven.openBtn, oven.closeBtn, oven.startBtn }
        where Reach.CanTouch(button?.Owner)
        select Tap(button.Owner);
}
