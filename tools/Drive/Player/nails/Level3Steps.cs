namespace SunnyLane.Drive;

/// <summary>
/// Plays the salon of level 3 as a child would: each finger through every tool tab, a copy onto another finger and a
/// reset after the first, then the tattoo and the ring on the hand. The dialogues and the victory are the trail's.
/// </summary>
public sealed class Level3Steps : Tactic
{
    private static readonly string[] NailTabs = ["xingzhuang", "zhijiayou", "fense", "tiezhi", "baoshi", "huawen"];
    private static readonly string[] HandTabs = ["wenshen", "jiezhi"];

    private readonly HashSet<string> done = [];
    private readonly HashSet<string> used = [];

    // Weakly, so that a level left is not kept in memory by the player.
    private WeakReference<Lv3GameManager>? visit;
    private bool copied,
        reset;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current != SceneNames.Level3 || Lv3GameManager.Instance is not { shou: not null } level)
            return [];
        if (!level.meijiachangjing.Exists() || !Reach.CanSee(level.UI) && !Reach.CanSee(level.shou))
            return [];
        // A level entered again is a new salon, whose done buttons know nothing of the fingers done in the last.
        if (visit is null || !visit.TryGetTarget(out var last) || last != level)
        {
            (visit, copied, reset) = (new(level), false, false);
            done.Clear();
        }
        if (SalonSteps.IsUp(level.shouzhangtishitu))
            return Dialog(level);
        if (SalonSteps.IsUp(level.UIMain2))
            return Tabs(player, level, HandTabs, () => TapIfThere("okComplete2"));
        if (OpenCloseUp(level) is { } finger)
            return Tabs(player, level, NailTabs, () => Finish(level, finger));
        return Hand(level);
    }

    private IEnumerable<PlayerMove> Hand(Lv3GameManager level)
    {
        used.Clear();
        if (done.Count == Lv3GameManager.Fingers)
            return TapIfThere("okComplete");
        if (done.Count >= 2 && !reset && Reach.CanTouch(level.resetBtn))
            return [TapNoting("reset every finger", level.resetBtn, () => reset = true)];
        var open = level.zhijia.Children.Where(area => !done.Contains(area.Name) && Reach.CanTouch(area)).Take(1);
        // Random taps may have done what it meant to do, or undone it: whatever the hand offers is the way on.
        return open.Any() ? open.Select(Tap) : TapIfThere("okComplete");
    }

    private IEnumerable<PlayerMove> Finish(Lv3GameManager level, SceneObject finger)
    {
        if (!copied && done.Count == 1)
            return Reach.CanTouch(level.copyBtn) ? [Tap(level.copyBtn)] : [];
        // The open finger's done button is the one that shows, and it goes by the finger's number.
        var index = FingerOf(finger);
        return level
            .ok.Where(button => button.Name == $"ok{index}" && Reach.CanTouch(button))
            .Select(button => TapNoting($"done with finger {index}", button, () => done.Add(index)));
    }

    /// <summary>The close-up of a finger that shows, if one does.</summary>
    private static SceneObject? OpenCloseUp(Lv3GameManager level) =>
        level.shouzhi.Exists() ? level.shouzhi.Children.FirstOrDefault(SalonSteps.IsUp) : null;

    /// <summary>A close-up's finger by its number on the hand, as its nail there is named.</summary>
    private static string FingerOf(SceneObject closeUp) => $"{Array.IndexOf(Lv3GameManager.FingerNames, closeUp.Name)}";

    private IEnumerable<PlayerMove> Dialog(Lv3GameManager level)
    {
        if (Reach.CanTouch(level.apply))
            return [TapNoting("apply the copy", level.apply, () => copied = true)];
        var open = OpenCloseUp(level) is { } closeUp ? FingerOf(closeUp) : null;
        var boxes = level.duihao.Children.Where(box => box.Name != open && Reach.CanTouch(box)).ToList();
        // A finger not yet done first; but any tick brings the apply back, which alone closes the dialog.
        var box = boxes.FirstOrDefault(box => !done.Contains(box.Name)) ?? boxes.FirstOrDefault();
        return box is null ? [] : [TapNoting($"tick finger {box.Name}", box, () => done.UnionWith([box.Name, open!]))];
    }

    /// <summary>The next tab not yet used on this finger, a choice in its panel, and the brush if it brought one out.</summary>
    private IEnumerable<PlayerMove> Tabs(
        AutoPlayer player,
        Lv3GameManager level,
        string[] tabs,
        Func<IEnumerable<PlayerMove>> then
    )
    {
        var brushes = level.zhijiashua.Children.Append(level.liangfenshua);
        if (
            brushes.FirstOrDefault(brush => Reach.CanTouch(brush) && !used.Contains($"painted {brush.Name}")) is
            { } brush
        )
            return [Paint(level, brush)];
        var next = tabs.FirstOrDefault(tab => !used.Contains(tab));
        if (next is null)
            return then();
        var tab = Reach.TryFind(
            $"主UI/{(Array.IndexOf(NailTabs, next) >= 4 ? 1 : Array.IndexOf(NailTabs, next) >= 0 ? 0 : 2)}/{next}"
        );
        // The panel that the tab brought up: one shows at a time.
        var panel = level.sceondUI.Children.FirstOrDefault(SalonSteps.IsUp);
        if (panel is not null && used.Contains($"opened {next}"))
            return Choose(player, level, panel, next);
        if (Reach.CanTouch(tab))
            return [TapNoting($"tab {next}", tab!, () => used.Add($"opened {next}"))];
        return Reach.CanTouch(level.rightBtn) ? [Tap(level.rightBtn)] : [];
    }

    private IEnumerable<PlayerMove> Choose(AutoPlayer player, Lv3GameManager level, SceneObject panel, string tab)
    {
        var shown =
            panel.Name == "指甲颜色"
                ? panel.Children.FirstOrDefault(palette => palette.Active)?.Find("Viewport/Content")
                : panel;
        var choices = shown
            ?.Children.Where(choice => choice.Get<Button>() is not null && Reach.CanTouch(choice))
            .ToList()
            ?? [];
        return choices
            .Select(choice => TapNoting($"choose {tab} {choice.Name}", choice, () => used.Add(tab)))
            .OrderBy(move => player.TimesPlayed(move.Name))
            .Take(1);
    }

    /// <summary>A tap, and a note of what it does for the moves after it.</summary>
    private static PlayerMove TapNoting(string name, SceneObject target, Action note) => new(name, game =>
        {
            note();
            game.Tap(target);
        });

    /// <summary>Strokes the brush back and forth over the open nail.</summary>
    private PlayerMove Paint(Lv3GameManager level, SceneObject brush) => new($"paint with {brush.Name}", game =>
        {
            used.Add($"painted {brush.Name}");
            // The nail of the shape that the open finger shows.
            var shape = OpenCloseUp(level)?.Find("zhijiaxingzhuang")?.Children.FirstOrDefault(Reach.CanSee);
            if (shape?.Find("tuse") is not { } nail)
                return;
            game.Down(brush);
            game.Step(2);
            var (area, aim) = (nail.WorldRect, brush[0].Position - game.FingerPosition);
            var strokes = 0;
            game.Shade(area with { Left = area.Left - aim.X, Bottom = area.Bottom - aim.Y }, area.Height / 6, () =>
                ++strokes > 8
            );
        });
}
