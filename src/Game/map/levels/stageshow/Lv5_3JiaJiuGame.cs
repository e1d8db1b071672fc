namespace SunnyLane.Game;

/// <summary>A pouring step of map level 5: the bottle dropped on the glass tips, pours, and leaves the screen.</summary>
public class Lv5_3JiaJiuGame : DropStep
{
    protected const float PourSeconds = 2;

    /// <summary>The tilted, pouring bottle.</summary>
    public SceneObject jiuJingPing2 = null!;

    /// <summary>The stream, and the drink in the glass.</summary>
    public SceneObject shuiQingDao = null!;
    public SceneObject shuiInBeiZi = null!;

    /// <summary>Pictures that fade out while it pours.</summary>
    public SceneObject? hideImg;
    public SceneObject? hideImg2;
    public SceneObject outScreenPos = null!;

    /// <summary>A liquid that rises in place of the drink fading in.</summary>
    public WaterDisplayAnim? waterDisplayAnim;

    protected override void Perform(SceneObject item)
    {
        item.Group.Alpha = 0;
        jiuJingPing2.Group.Alpha = 1;
        MyKorbex.Fade(hideImg, 0, 1.5f);
        MyKorbex.Fade(hideImg2, 0, 1.5f);
        MyPlaySound.Play("倒水");
        Stream();
        MyVantrel.Run(0.5f, Fill);
        MyVantrel.Run(PourSeconds, () => Leave(item));
    }

    protected virtual void Stream()
    {
        MyKorbex.Fade(shuiQingDao, 1, 0.5f);
        MyVantrel.Run(1, () => MyKorbex.Fade(shuiQingDao, 0, 0.5f));
    }

    protected virtual void Fill()
    {
        if (waterDisplayAnim is not null)
            waterDisplayAnim.UpdateDisplay(1, 1);
        else
            MyKorbex.Fade(shuiInBeiZi, 1, 1);
    }

    private void Leave(SceneObject item)
    {
        item.Group.Alpha = 1;
        jiuJingPing2.Group.Alpha = 0;
        slot.TurnLocalTo(Vec.Zero, SettleTime);
        MyVantrel.Run(SettleTime, () =>
        {
            slot.MoveTo(outScreenPos.Position, 1);
            MyVantrel.Run(1, finEvent.Raise);
        });
    }
}
