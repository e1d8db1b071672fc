namespace SunnyLane.Game;

/// <summary>A camera flash that pops up in one of its places every few seconds, for as long as the show goes on.</summary>
public sealed class Lv5FlashCtrl : Finishable
{
    public SceneObject flashImage = null!;

    /// <summary>Where a flash can appear.</summary>
    public SceneObject[] slots = [];

    public void Play()
    {
        if (slots.Length == 0)
            return;
        flashImage.SetParent(ArrayTools.GetRandomItem(slots), keepWorldPose: false);
        flashImage.LocalPosition = Vec.Zero;
        flashImage.Group.Alpha = 1;
        flashImage.LocalScale = Vec.Zero;
        flashImage.ScaleTo(1, 0.5f);
        MyVantrel.Run(0.75f, () => MyKorbex.Fade(flashImage, 0, 0.5f));
        MyVantrel.Run(Dice.Range(3f, 7f), Play);
    }

    protected override void OnStart()
    {
        flashImage.Group.Alpha = 0;
        MyVantrel.Run(Dice.Range(1f, 3f), Play);
    }
}
