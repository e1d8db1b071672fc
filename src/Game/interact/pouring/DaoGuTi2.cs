namespace SunnyLane.Game;

/// <summary>"Pour solids": the very pieces that lie in the container move over into the bowl.</summary>
public sealed class DaoGuTi2 : Pouring
{
    /// <summary>The holder of the pieces, and where they land.</summary>
    public SceneObject moveItemParent = null!,
        moveTargetParent = null!;

    /// <summary>How far they scatter, in world units.</summary>
    public float flyOffset = 0.25f;
    public float PlayingTime = 0.5f;

    protected override float Seconds => PlayingTime;

    public override void Play()
    {
        startMsg.SendMessage();
        MyPlaySound.Play(soundName);
        Heap.Tip(moveItemParent, moveTargetParent, showItem, flyOffset, PlayingTime);
    }
}
