namespace SunnyLane.Game;

/// <summary>A colour button of level 3's salon: its brush comes out, and its colour becomes the layer's paint.</summary>
public abstract class PaintClick : Component
{
    protected static Lv3GameManager Level => Lv3GameManager.Instance!;

    /// <summary>The shown shape among its siblings becomes the chosen one; none shown leaves it as it was.</summary>
    public void ZhijiaActiveCheck()
    {
        if (Level.zhijiaSelected?.Parent?.Children.FirstOrDefault(shape => shape.Active) is { } shown)
            Level.zhijiaSelected = shown;
    }

    /// <summary>The colour image of the chosen shape, named after the colour, becomes the paint of a layer.</summary>
    public void TuseDrawObj(string layerName, string colourFolder, string colourName)
    {
        var level = Level;
        if (level.zhijiaSelected is not { } shape)
            return;
        var source = level.yanseBase.Children.FirstOrDefault(child => child.Name == shape.Name);
        var folder = colourFolder == "" ? source?.Children.FirstOrDefault() : source?.Find(colourFolder);
        if (folder?.Find(colourName) is { } colour && shape.Find(layerName)?.Get<TuseLayer>() is { } layer)
            level.TakePaint(layer, colour);
    }

    protected abstract void Click();

    protected override void OnStart() => Owner.Ensure<Button>().Clicked.Add(Click);
}

/// <summary>"Polish colour click".</summary>
public sealed class ZhijiayanseClick : PaintClick
{
    public void YanseClickListener() => Click();

    protected override void Click()
    {
        if (Lv3GameManager.Instance is not { } level)
            return;
        ItemSelectEffectBG.Instance.Show(Owner);
        var buttons = Owner.Parent!.Children.Count(child => child.Get<ZhijiayanseClick>() is not null);
        for (var i = 0; i < Math.Min(buttons, level.zhijiashua.ChildCount); i++)
        {
            var brush = level.zhijiashua[i];
            brush.Active = brush.Name == Owner.Name;
            if (!brush.Active)
                continue;
            brush.Get<UIJumpAnim>()?.PlayOneTime();
            level.zhijiashuaTemp = brush;
        }
        ZhijiaActiveCheck();
        if (level.zhijiashuaTemp is { } shown)
            TuseDrawObj("tuse", "", shown.Name);
    }
}

/// <summary>"Glitter click".</summary>
public sealed class LiangfenClick : PaintClick
{
    public void LiangfenClickListener() => Click();

    protected override void Click()
    {
        if (Lv3GameManager.Instance is not { } level)
            return;
        ItemSelectEffectBG.Instance.Show(Owner);
        level.liangfenshua.Active = true;
        MyPlaySound.SmallSuccess();
        level.zhijiashuaTemp = level.liangfenshua;
        level.liangfenshua.Get<UIJumpAnim>()?.PlayOneTime();
        ZhijiaActiveCheck();
        TuseDrawObj("tuse2", "liangfen", Owner.Name);
    }
}
