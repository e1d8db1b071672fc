namespace SunnyLane.Game;

/// <summary>Eats the food that is brought to it.</summary>
public sealed class EatAnim : DockingLauncher
{
    public SceneObject slot = null!;
    public string soundName = Sfx.Eating;
    public EatAnimFinTypeEnum eatAnimFinType;

    /// <summary>What becomes of the food. It is handed back in every case, but only the first leaves nothing to see.</summary>
    public enum EatAnimFinTypeEnum
    {
        FoodHide,
        FoodMoveOut,
        FoodBakcHome,
    }

    protected override void Dock(SceneObject item)
    {
        Seize(item, onTop: false);
        SlideInto(slot, item);
    }

    protected override void Perform(SceneObject item)
    {
        MyPlaySound.Play(soundName);
        After(1, () =>
        {
            if (eatAnimFinType == EatAnimFinTypeEnum.FoodHide)
                MyKorbex.DisplayTran(item, false);
            HandBack(item);
        });
    }
}
