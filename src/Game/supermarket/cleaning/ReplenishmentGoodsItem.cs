namespace SunnyLane.Game;

/// <summary>A shelf place in the swap of old goods for new: named like its good, with an old and a new look.</summary>
public sealed class ReplenishmentGoodsItem : Component
{
    public SceneObject imageOld = null!;
    public SceneObject imageNew = null!;
    public CallbackEvent finEvent = new();

    public void ShowNewItem(bool isNew)
    {
        imageNew.Active = isNew;
        imageOld.Active = !isNew;
    }

    public void Finish() => finEvent.Raise();

    public void Play() { }
}
