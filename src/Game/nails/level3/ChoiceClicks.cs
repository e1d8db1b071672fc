namespace SunnyLane.Game;

/// <summary>"Pattern click": a pattern on the open nail.</summary>
public sealed class HuawenClick : ChoiceClick
{
    public SceneObject? huawen;

    protected override SceneObject? Group => huawen = Level.zhijiaTanchuTemp_huawen;

    public void HuawenClickListener() => Choose();
}

/// <summary>"Tattoo click": a tattoo on the hand.</summary>
public sealed class WenshenClick : ChoiceClick
{
    protected override SceneObject? Group => Level.wenshen;

    public void WenshenClickListener() => Choose();
}

/// <summary>"Ring click": a ring on the hand.</summary>
public sealed class JiezhiClick : ChoiceClick
{
    protected override SceneObject? Group => Level.jiezhi;

    public void JiezhiClickListener() => Choose();
}

/// <summary>"Sticker click": a sticker on the open nail, which the size slider then scales.</summary>
public sealed class TiezhiClick : ChoiceClick
{
    public SceneObject? tiezhi;

    protected override SceneObject? Group => tiezhi = Level.zhijiaTanchuTemp_tiezhi;

    public void TiezhiClickListener() => Choose();

    public void TiezhiScaleChange(SceneObject chosen) => SliderStep(chosen, () => Level.tiezhiChange = true);

    protected override void OnChosen(SceneObject chosen)
    {
        ParticleManager.Instance.Show(chosen.Position, "换装1");
        TiezhiScaleChange(chosen);
        MyPlaySound.SmallSuccess();
    }
}

/// <summary>"Gem click": a gem on the open nail, which the size slider then scales.</summary>
public sealed class BaoshiClick : ChoiceClick
{
    public SceneObject? baoshi;

    protected override SceneObject? Group => baoshi = Level.zhijiaTanchuTemp_baoshi;

    public void BaoshiClickListener() => Choose();

    public void BaoshiScaleChange(SceneObject chosen) => SliderStep(chosen, () => Level.baoshichange = true);

    protected override void OnChosen(SceneObject chosen)
    {
        BaoshiScaleChange(chosen);
        Burst(chosen);
    }
}

/// <summary>"Nail shape click": a shape for the open nail, which also brings up that shape's palette.</summary>
public sealed class ZhijiaxingzhuangClick : ChoiceClick
{
    public SceneObject? zhijiaxingzhuang;

    protected override SceneObject? Group => zhijiaxingzhuang = Level.zhijiaTanchuTemp?["zhijiaxingzhuang"];

    public void ZhijiaxingzhuangClickListener()
    {
        MyPlaySound.SmallSuccess();
        Choose();
    }

    public void ZhijiaHide(SceneObject group)
    {
        foreach (var child in group.Children)
            child.Active = child.Name == Owner.Name;
    }

    public void ZhiijayanseSelect(SceneObject button)
    {
        foreach (var palette in Level.zhijiayanse)
            palette.Active = false;
        if (int.TryParse(button.Name, out var shape) && shape is >= 1 and <= 6)
            Level.zhijiayanse[shape - 1].Active = true;
    }

    protected override void OnStart() => Owner.Ensure<Button>().Clicked.Add(ZhijiaxingzhuangClickListener);

    protected override void OnChosen(SceneObject chosen)
    {
        Level.zhijiaSelected = chosen;
        Level.ShowGlitters(chosen);
        ParticleManager.Instance.Show(chosen.Position, "换指甲2");
        MyPlaySound.SmallSuccess();
        ZhiijayanseSelect(Owner);
    }
}
