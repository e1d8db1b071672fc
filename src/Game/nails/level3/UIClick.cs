/*
 * Runs one salon tab from click to finish: the click marks the tab as used, swaps the visible
 * panel for its own and slides the list in, then adjusts brushes, slider and finger button. The
 * owner's name selects each of those effects, so renaming the scene object changes what the tab
 * does. The flags live in Lv3GameManager and so outlast the click; SliderChange reads two of them
 * to decide whether to scale an item.
 */
namespace SunnyLane.Game;

/// <summary>A tool tab of level 3's salon: opens its panel, puts away brushes that do not belong, and counts as used.</summary>
public sealed class UIClick : Component
{
    private const float SlideTime = 1;

    /// <summary>The panel that the tab opens, and the holder of all panels.</summary>
    public SceneObject? UIGO;
    public SceneObject secondUI = null!;

    public void UIClickListener()
    {
        if (Lv3GameManager.Instance is not { } level || UIGO is null)
            return;
        UIClickCheck(Owner.Name);
        foreach (var panel in secondUI.Children)
            panel.Active = false;
        UIGO.Active = true;
        UIshow(UIGO);
        MyPlaySound.SmallSuccess();
        ParticleManager.SmallSuccess(Owner);
        var name = Owner.Name;
        // With no brush in zhijiashuaTemp, the other tabs fall through here and match neither
        // branch below.
        if (name is not ("fense" or "zhijiayou") && level.zhijiashuaTemp is { } shown)
            shown.Active = false;
        else if (name == "fense")
        {
            foreach (var brush in level.zhijiashua.Children.Where(brush => brush.Active))
                brush.Active = false;
        }
        else if (name == "zhijiayou")
            level.liangfenshua.Active = false;
        // The slider serves both of these tabs, so going from "tiezhi" to "baoshi" leaves both
        // flags true; any other tab clears them.
        if (name is not ("tiezhi" or "baoshi"))
        {
            level.tiezhiChange = level.baoshichange = level.isSliderShow = false;
            if (level.slider.Group.Alpha != 0)
                level.slider.Need<ViewItemDisplay>().Hide();
        }
        level.tiezhiChange |= name == "tiezhi";
        level.baoshichange |= name == "baoshi";
        if (level.isBtnShow)
            return;
        level.isBtnShow = true;
        // The finger's one-digit name is the index: "3" shows ok[3].
        if (level.zhijiaTemp?.Name is { Length: 1 } finger && finger[0] is >= '0' and <= '4')
            level.ok[finger[0] - '0'].Need<ViewItemDisplay>().Show();
    }

    public void UIClickCheck(string tabName)
    {
        if (Lv3GameManager.Instance is not { } level)
            return;
        switch (tabName)
        {
            case "xingzhuang":
                level.xingzhuangClick = true;
                break;
            case "zhijiayou":
                level.zhijiayouClick = true;
                break;
            case "tiezhi":
                level.tiezhiClick = true;
                break;
            case "huawen":
                level.huawenClick = true;
                break;
            case "baoshi":
                level.baoshiClick = true;
                break;
            case "fense":
                level.fenseClick = true;
                break;
            case "wenshen":
                level.wenshenClick = true;
                break;
            case "jiezhi":
                level.jiezhiClick = true;
                level.CompleteBtnCheck2();
                break;
        }
    }

    /// <summary>Slides the panel's list in from the left; the colour panel slides each of its palettes.</summary>
    public void UIshow(SceneObject panel)
    {
        // The colour panel holds several lists as children; any other panel is itself the list.
        // One without "Viewport/Content" is skipped.
        var lists = panel.Name.Contains("指甲颜色") ? panel.Children : [panel];
        foreach (var content in lists.Select(list => list.Find("Viewport/Content")).OfType<SceneObject>())
        {
            var x0 = content.AnchoredPosition.X;
            // Starts half a width left of the resting place: at rest x 0 and width 800, it slides
            // from -400 to 0.
            content.AnchoredPosition = (x0 - 0.5f * content.SizeDelta.X, 0);
            content.MoveAnchoredTo((x0, 0), SlideTime);
        }
    }

    protected override void OnStart()
    {
        if (UIGO is not null)
            Owner.Ensure<Button>().Clicked.Add(UIClickListener);
    }
}
