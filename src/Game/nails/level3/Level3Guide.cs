/*
 * Decides what the guide hand points at by going down a list of cases, where the first that fits
 * wins: victory, a playing story, the apply step, the hand's tabs, an open finger, and last the
 * choice of a finger. A null From means a tap on To, both set mean a slide, and a null To hides
 * the hand. Next only reads the level's state, as the base class calls it every frame once the
 * player has been idle.
 */
namespace SunnyLane.Game;

/// <summary>Level 3's guide hand: the story's next, then in the salon each finger's tabs, brush and done button.</summary>
public sealed class Level3Guide : StepGuide
{
    public Lv3GameManager level = null!;

    protected override (SceneObject? From, SceneObject? To) Next()
    {
        // The victory's button has its own hand; this one would show dimmed under its veil.
        if (VictoryView.Instance is { } victory && IsUp(victory.Owner))
            return (null, null);
        foreach (var story in (PlotDialogueDisplayCreater[])[level.plot0, level.plot1])
        {
            if (story.isPlaying)
                return (null, story.nextBtn.Owner.Find("cue") ?? story.nextBtn.Owner);
        }
        if (!level.meijiachangjing.Exists() || level.shou is null)
            return (null, null);
        // Without apply showing, the hand goes to the first box whose first child is still
        // inactive.
        if (IsUp(level.shouzhangtishitu))
            return (
                null,
                IsUp(level.apply) ? level.apply : level.duihao.Children.FirstOrDefault(box => !box[0].Active)
            );
        // Tattoo comes first, then ring; with both clicked, or the wanted tab not up, Tab gives
        // null and the done button is tried.
        if (IsUp(level.UIMain2))
            return (
                null,
                Tab(
                    level.wenshenClick
                        ? level.jiezhiClick
                            ? null
                            : "jiezhi"
                        : "wenshen"
                ) ?? Up(level.okComplete2)
            );
        if (level.zhijiaTanchuTemp is { } finger && IsUp(finger))
            return Finger(finger);
        return (null, Up(level.okComplete) ?? level.zhijia.Children.FirstOrDefault(area => area.ActiveInTree));
    }

    private (SceneObject?, SceneObject?) Finger(SceneObject finger)
    {
        // The one slide: from the brush to the part of the selected shape that is to be painted.
        if (level.zhijiashuaTemp is { ActiveInTree: true } brush && level.zhijiaSelected?.Find("tuse") is { } nail)
            return (brush, nail);
        // The list pattern needs at least two buttons; a panel with fewer falls through to the
        // done button and the tabs.
        if (
            level.sceondUI.Children.FirstOrDefault(IsUp) is { } panel
            && panel.AllBelow<Button>() is [_, var second, ..]
        )
            return (null, second.Owner);
        // IndexOf gives -1 for a finger not in closeUps, which Max turns into the first done
        // button.
        var index = Array.IndexOf(level.closeUps, finger);
        return (null, Up(level.ok[Math.Max(index, 0)]) ?? Tab(level.zhijiayouClick ? "fense" : "zhijiayou"));
    }

    private SceneObject? Tab(string? name) =>
        name is null
            ? null
            : level.UI.AllBelow<UIClick>().FirstOrDefault(tab => tab.Owner.Name == name && IsUp(tab.Owner))?.Owner;

    private static SceneObject? Up(SceneObject item) => IsUp(item) ? item : null;
}
