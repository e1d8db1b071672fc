namespace SunnyLane.Game;

/// <summary>A shaker dropped over the dish sprinkles it, and the dish changes its look.</summary>
public sealed class Lv3SaXiaRenAnim : DropStep
{
    public SaGuoLiAnim saGuoLiAnim = null!;

    /// <summary>Faded out at once; then the new look comes in as the old one goes.</summary>
    public SceneObject? hideItem1;
    public SceneObject? displayItem;
    public SceneObject? hideItem2;

    protected override void Perform(SceneObject item)
    {
        saGuoLiAnim.Play();
        MyPlaySound.Play("倒盐糖等");
        MyKorbex.Fade(hideItem1, 0, 0.5f);
        MyVantrel.Run(0.8f, () =>
        {
            MyKorbex.Fade(displayItem, 1, 0.5f);
            MyKorbex.Fade(hideItem2, 0, 0.5f);
        });
        MyVantrel.Run(1.5f, () => item.Get<DragItem>()?.ContinueCtrl());
    }
}
