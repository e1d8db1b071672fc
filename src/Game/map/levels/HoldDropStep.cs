namespace SunnyLane.Game;

/// <summary>
/// A target of the map levels that takes what is dropped on it and shows what that does: the item then stays in the
/// slot, vanishes into it, or is handed back and sent home. In each case the item is finished.
/// </summary>
public sealed class HoldDropStep : DropStep
{
    private const float Swap = 0.3f;

    public enum Keeping
    {
        Stays,
        Vanishes,
        GoesHome,
    }

    public Keeping keeping;

    /// <summary>Shown, and hidden, by the drop.</summary>
    public SceneObject? reveal;
    public SceneObject? conceal;
    public string soundName = Globe.okSound;

    protected override void Perform(SceneObject item)
    {
        MyPlaySound.Play(soundName);
        MyKorbex.Fade(reveal, 1, Swap);
        MyKorbex.Fade(conceal, 0, Swap);
        var drag = item.Get<DragItem>();
        switch (keeping)
        {
            case Keeping.GoesHome:
                Release(item);
                break;
            case Keeping.Vanishes:
                drag?.PlayNext();
                item.Active = false;
                break;
            default:
                drag?.PlayNext();
                break;
        }
    }
}
