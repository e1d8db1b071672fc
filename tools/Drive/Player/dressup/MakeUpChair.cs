namespace SunnyLane.Drive;

/// <summary>
/// At the make-up chair: takes each type in turn until its tick shows, choosing one of its colours. The painting is
/// left to <see cref="PaintPictures"/>, which brushes a layer whole. Then each clip and sticker, and the camera.
/// </summary>
public sealed class MakeUpChair : Tactic
{
    /// <summary>The type button tapped last, whose colours the list shows.</summary>
    private WeakReference<SceneObject>? openedType;

    private SceneObject? Opened => openedType?.TryGetTarget(out var type) == true ? type : null;

    public override Urgency Urgency => Urgency.Work;

    private PlayerMove Open(SceneObject type)
    {
        var tap = Tap(type);
        return tap with
        {
            Play = game =>
            {
                openedType = new(type);
                tap.Play(game);
            },
        };
    }

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Find<DressUpSystemCreate3>() is not { Owner.ActiveInTree: true } system)
            return [];
        if (!Reach.CanSee(system.Class1View?.Owner) && !Reach.CanSee(system.class2View?.Owner))
            return TapIfThere("class1ShowBtn");
        // A tool whose layer it has not gone over since that changed is for the painter, who tries it once it lies still.
        var tools = Reach.Touchable<BrushDragItem>().Where(PaintPictures.MayColour).ToList();
        if (tools.Exists(PaintPictures.WantsColour))
            return [];
        if (tools.Count > 0)
            return [new("watch the tool come to rest", game => game.Wait(0.1f))];
        var type = DressUpRoom
            .Cells(system.Class1View?.Owner)
            .Find(button => button.Owner.Find(DressUpFinishCheck.TickName) is { Active: false });
        if (type is null)
        {
            // The things on the tray, each once, then each kind of them, before the camera.
            var thing = Reach
                .Touchable<ButtonWithEvent>()
                .Select(button => Tap(button.Owner))
                .FirstOrDefault(tap => player.TimesPlayed(tap.Name) == 0);
            var kind = Scenes
                .Find<LinkMenuCtrl>()
                ?.class1Items.Where(button => Reach.CanTouch(button.Owner))
                .Select(button => Tap(button.Owner))
                .FirstOrDefault(tap => player.TimesPlayed(tap.Name) == 0);
            return thing is not null ? [thing]
                : kind is not null ? [kind]
                : TapIfThere("finish");
        }
        // The list shows the colours of the type opened last, and those alone; a child remembers which that was.
        var colours = Reach.CanSee(system.class2View?.Owner) ? DressUpRoom.Cells(system.class2View?.Owner) : [];
        if (colours.Count == 0 || Opened != type.Owner)
            return [Reach.CanTouch(type.Owner) ? Open(type.Owner) : DressUpRoom.Scroll(type.Owner)];
        if (colours.Exists(item => player.TimesPlayed(Tap(item.Owner).Name) > 0))
            return [];
        var first = colours[0].Owner;
        return [Reach.CanTouch(first) ? Tap(first) : DressUpRoom.Scroll(first)];
    }
}
