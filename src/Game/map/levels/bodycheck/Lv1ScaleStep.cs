namespace SunnyLane.Game;

/// <summary>The scale of the body check: the person dropped on it stays standing there, and the check begins.</summary>
public sealed class Lv1ScaleStep : DropStep
{
    protected override void Perform(SceneObject item)
    {
        MyPlaySound.Play(Globe.okSound);
        item.Get<DragItem>()?.PlayNext();
    }
}
