namespace SunnyLane.Game;

/// <summary>The kitchen's rub area, for grinding, peeling, chopping, stirring and mashing.</summary>
public sealed partial class Piont_Image : RubArea
{
    private const float Unset = -1;
    private static readonly int[] StageStrokes = [3, 8, 16];

    /// <summary>Plays for as long as the finger rubs.</summary>
    public string SoundName_loop = "";

    /// <summary>The food is in pieces, which hop while it is rubbed and fade one by one.</summary>
    public bool isAnimi6;
    public SceneObject? parent_animi6;
    public SceneObject? parent_animi6_;

    /// <summary>Three layers that appear at strokes 3, 8 and 16.</summary>
    public List<AlphaGroup> yumi_show = [];

    /// <summary>Three layers that go at strokes 3, 8 and 16.</summary>
    public List<AlphaGroup> yumi_hide = [];

    /// <summary>This is the second of two passes that share one bar.</summary>
    public bool istwo;

    /// <summary>The factor and the offset of a plain bar's fill.</summary>
    public float xishu = Unset;
    public float chushi = Unset;

    /// <summary>The local x at which a bar's marker starts and ends.</summary>
    public float loposY = Unset;
    public float loposY2 = Unset;

    /// <summary>Shrinks with the progress.</summary>
    public SceneObject? scale_go_xiao;
    public AlphaGroup? canvas_show;
    public AlphaGroup? canvas_hide;

    /// <summary>Shown only while the finger rubs.</summary>
    public AlphaGroup? cans;

    /// <summary>Hidden while the finger rubs.</summary>
    public SceneObject? hide_can;

    public override void OnDragBegin(Finger finger)
    {
        base.OnDragBegin(finger);
        ShowRubbing(true);
        MyPlaySound.Play(SoundName_loop);
        ForEachHop(hop => hop.Play());
    }

    protected override void OnEnabled() => hide_can?.Group.Alpha = 1;

    protected override void StopRubbing()
    {
        base.StopRubbing();
        ShowRubbing(false);
        MyPlaySound.Stop(SoundName_loop);
        ForEachHop(hop => hop.Stop());
    }

    protected override void Stroke()
    {
        base.Stroke();
        scale_go_xiao?.ScaleTo(1 - Progress, EffectTime).Linear();
        if (isAnimi6)
            FadePieces();
        else
            FadeLayers();
        ChangeStage(yumi_show, 1);
        ChangeStage(yumi_hide, 0);
        if (isAnimi3)
            Peel();
        WorkTool();
    }

    protected override Tween MoveBar(SceneObject bar)
    {
        if (bar.Get<Slider>() is not null || bar.ChildCount > 0)
            return base.MoveBar(bar);
        if (istwo || xishu == Unset)
            return bar.Need<Image>().FillTo((istwo ? 0.5f : 0) + Progress * 0.5f, EffectTime);
        return loposY == Unset
            ? bar.Need<Image>().FillTo(Progress * xishu + chushi, EffectTime)
            : bar.MoveLocalXTo(Maths.Lerp(loposY, loposY2, Progress), EffectTime);
    }

    private void ShowRubbing(bool rubbing)
    {
        cans?.Alpha = rubbing ? 1 : 0;
        hide_can?.Group.Alpha = rubbing ? 0 : 1;
    }

    private void ForEachHop(Action<UIMoveAnim> action)
    {
        if (!isAnimi6)
            return;
        foreach (var piece in (parent_animi6?.Children ?? []).Concat(parent_animi6_?.Children ?? []))
        {
            if (piece.Get<UIMoveAnim>() is { } hop)
                action(hop);
        }
    }

    private void FadeLayers()
    {
        canvas_show?.FadeTo(Progress, EffectTime).Linear();
        canvas_hide?.FadeTo(1 - Progress, EffectTime).Linear();
    }

    /// <summary>Each piece is its raw look, with its cooked look as child 0.</summary>
    private void FadePieces()
    {
        foreach (var piece in canvas_show?.Owner.Children ?? [])
            piece[0].Group.FadeTo(Progress, EffectTime).Linear();
        foreach (var piece in canvas_hide?.Owner.Children ?? [])
            piece.Need<Image>().TintTo(Colour.White with { A = 1 - Progress }, EffectTime).Linear();
    }

    private void ChangeStage(List<AlphaGroup> layers, float alpha) =>
        layers.ElementAtOrDefault(Array.IndexOf(StageStrokes, num))?.FadeTo(alpha, EffectTime);
}
