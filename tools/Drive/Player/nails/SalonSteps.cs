namespace SunnyLane.Drive;

/// <summary>
/// Does a finger in the nail salon as a child would: the step's button, a choice in its panel, a turn of the magnet,
/// a decoration nudged along the nail, "ok"; ticks another finger to copy onto; and leaves once three are done.
/// The brushes are the painters' (<see cref="PaintPictures"/>).
/// </summary>
public sealed class SalonSteps : Tactic
{
    private const int FingersToDo = 3;
    private const float MagnetHold = 1.5f;

    private static readonly (Sprite Icon, string Panel)[] PanelsByIcon =
    [
        (Art.NailArt.IconShape, Class2AllBtn.Shapes),
        (Art.NailArt.IconColour, "指甲颜色"),
        (Art.NailArt.IconGlitter, "指甲亮粉"),
        (Art.NailArt.IconMagnet, Class2AllBtn.Magnets),
        (Art.NailArt.IconPattern, "指甲花纹"),
        (Art.NailArt.IconGem, Class2AllBtn.Decorations),
    ];

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current != SceneNames.NailSalon || MeiJia.instance is not { } salon)
            return [];
        var moves =
            Reach.CanSee(salon.shouzhangtishitu) ? Dialog(salon)
            : Reach.CanSee(salon.shouzhang) ? Hand(salon)
            : Finger(player, salon);
        // The remover is always at hand, and is for the tour to try, not for filling a wait.
        return moves.DefaultIfEmpty(new("wait in the salon", game => game.Wait(0.3f)));
    }

    private static IEnumerable<PlayerMove> Hand(MeiJia salon)
    {
        var bare = salon.HandFingers.Children.Where(finger => !finger["zhijia"].Children.Any(shape => shape.Active));
        if (bare.Count() > MeiJia.Fingers - FingersToDo)
            return bare.Take(1).Select(finger => Tap(finger["touch"]));
        return Reach.CanTouch(salon.NextButton) ? [Tap(salon.NextButton)] : [];
    }

    private static IEnumerable<PlayerMove> Dialog(MeiJia salon)
    {
        var dialog = salon.shouzhangtishitu.Need<ShouZhangTiShi>();
        if (Reach.CanTouch(dialog.apply))
            return [Tap(dialog.apply)];
        var ticked = dialog.duihao.Children.Count(box => box[0].Active);
        var open = dialog.duihao.Children.Where(box => !box[0].Active && Reach.CanTouch(box)).ToList();
        // Copies onto the last bare finger, and then leaves by "next" with the finger alone.
        return ticked == 0 && open.Count > 2 ? [Tap(open[^1])] : TapIfThere("Btn/next");
    }

    private static IEnumerable<PlayerMove> Finger(AutoPlayer player, MeiJia salon)
    {
        if (OpenFinger(salon) is not { } finger)
            return [];
        // The clock tells that the magnet is at work.
        if (Reach.CanSee(salon.shizhong.Owner))
            return [];
        var handle = finger["citie/xuanzhuan"];
        if (Reach.CanTouch(handle) && handle.Need<CitieRound>().tran is { LocalAngle: 0 })
            return [Hold(handle)];
        if (finger["zhuangshi"].Children.FirstOrDefault(Reach.CanTouch) is { } decoration && !IsMoved(decoration))
            return [Nudge(decoration)];
        // The painters leave a layer once half is covered; the base coat, whose page offers no "ok", wants all of it.
        if (
            IsOnPage(salon, Art.NailArt.IconBase)
            && OutBrush(finger) is { } brush
            && brush.imageChange is var coat
            && PaintPictures.Coloured(coat) > PaintPictures.EnoughColour
        )
            return [FinishCoat(salon, coat, brush)];
        if (IsUp(salon.Ok) && Reach.CanTouch(salon.Ok))
            return [Tap(salon.Ok)];
        if (StepPanel(salon) is { } panel)
            return IsUp(panel) ? Choices(player, panel) : StepButton(salon);
        // A panel of another step, brought up by a stray tap, is not this step's.
        if (!RestingButtons(salon).Any() && salon.Class2View.Children.FirstOrDefault(IsUp) is { } shown)
            return Choices(player, shown);
        return StepButton(salon);
    }

    /// <summary>The hand is back with as many fingers done as the player does before it leaves.</summary>
    public static bool IsDone() =>
        MeiJia.instance is { } salon
        && Reach.CanSee(salon.shouzhang)
        && salon.HandFingers.Children.Count(finger => finger["zhijia"].Children.Any(shape => shape.Active))
            >= FingersToDo;

    /// <summary>The finger that lies open large, as it shows.</summary>
    public static SceneObject? OpenFinger(MeiJia salon) =>
        Reach.CanSee(salon.shouzhi) ? salon.shouzhi.Children.FirstOrDefault(Reach.CanSee) : null;

    /// <summary>Fully shown: not coming or going.</summary>
    public static bool IsUp(SceneObject item) => Reach.CanSee(item) && AlphaGroup.TotalAlpha(item) >= 0.95f;

    /// <summary>The button of the page that has come to rest in the step's window.</summary>
    public static IEnumerable<PlayerMove> StepButton(MeiJia salon) => RestingButtons(salon).Select(Tap);

    /// <summary>The panel that the page at rest brings up, told by the page's icon; none for the base coat.</summary>
    public static SceneObject? StepPanel(MeiJia salon)
    {
        var icon = RestingButtons(salon).Select(button => button.Find("icon")?.Get<Image>()?.Sprite).FirstOrDefault();
        var name = PanelsByIcon.FirstOrDefault(pair => pair.Icon == icon).Panel;
        return name is null ? null : salon.Class2View.Find(name);
    }

    /// <summary>Whether the step's window shows the page with this icon, at rest.</summary>
    public static bool IsOnPage(MeiJia salon, Sprite icon) =>
        RestingButtons(salon).Any(button => button.Find("icon")?.Get<Image>()?.Sprite == icon);

    /// <summary>The brush that lies ready on the open finger, if one does.</summary>
    public static BrushDragItem? OutBrush(SceneObject finger) =>
        finger.AllBelow<BrushDragItem>().FirstOrDefault(brush => Reach.CanTouch(brush.Owner));

    private static IEnumerable<SceneObject> RestingButtons(MeiJia salon) =>
        salon
            .Class1View.AllBelow<Button>()
            .Select(button => button.Owner)
            .Where(button =>
                Reach.CanTouch(button) && Math.Abs(button.Position.X - salon.Class1View.Position.X) < 0.05f
            );

    /// <summary>Each choice of a panel in turn, so that the tour comes to all of them over its fingers.</summary>
    public static IEnumerable<PlayerMove> Choices(AutoPlayer player, SceneObject panel)
    {
        var choices = panel
            .Children.Where(choice => choice.Get<Button>() is not null && Reach.CanTouch(choice))
            .ToList();
        var moves = choices.Select(choice => new PlayerMove($"choose {panel.Name} {choice.Name}", game =>
            game.Tap(choice)
        ));
        return moves.OrderBy(move => player.TimesPlayed(move.Name)).Take(1);
    }

    private static bool IsMoved(SceneObject decoration) => decoration.LocalPosition != (0, 40);

    /// <summary>Strokes until the base coat is taken as done: its page turns on, and its brush goes home.</summary>
    private static PlayerMove FinishCoat(MeiJia salon, ImageChange3 coat, BrushDragItem brush) =>
        new("finish the base coat", game =>
        {
            game.Down(brush.Owner);
            game.Step(2);
            var (area, tip) = (coat.imageCanvas.Owner.WorldRect, brush.checkPoint ?? brush.Owner);
            var aim = tip.Position - game.FingerPosition;
            game.Shade(
                area with
                {
                    Left = area.Left - aim.X,
                    Bottom = area.Bottom - aim.Y,
                },
                PaintPictures.RadiusOn(coat.imageCanvas) * area.Height,
                () => !IsOnPage(salon, Art.NailArt.IconBase)
            );
        });

    private static PlayerMove Hold(SceneObject handle) => new("turn the magnet", game =>
        {
            game.Down(handle);
            game.Wait(MagnetHold);
            game.Up();
        });

    private static PlayerMove Nudge(SceneObject decoration) =>
        new("move the decoration", game =>
            game.Drag(decoration, Spot.World(decoration.Position + (0.3f, -0.5f)), seconds: 0.6f)
        );
}
