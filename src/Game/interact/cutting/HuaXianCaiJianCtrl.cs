namespace SunnyLane.Game;

/// <summary>"Cutting along a line": cutting out a face mask: a puppet plays a clip for each stretch that is cut.</summary>
public sealed class HuaXianCaiJianCtrl : CutOutPanel
{
    public Puppet anim = null!;

    /// <summary>A stretch without a clip hands the scissors back at once.</summary>
    public string[] animNameArray =
    [
        "kouzhao_1_1_animation",
        "kouzhao_1_2_animation",
        "kouzhao_1_3_animation",
        "kouzhao_1_4_animation",
        "kouzhao_1_5_animation",
        "kouzhao_1_6_animation",
        "",
    ];

    public override void Finish()
    {
        MyKorbex.DisplayTran(Owner, false);
        base.Finish();
    }

    protected override void OnStart()
    {
        anim.Stop();
        base.OnStart();
    }

    protected override void ShowCut(int index)
    {
        if (animNameArray.ElementAtOrDefault(index) is { Length: > 0 } clip)
        {
            anim.SetActive(true);
            anim.Play(clip, loop: false);
        }
        else
            huaXianCaiJianAnims[index].animTime = 0;
    }
}
