namespace SunnyLane.Game;

/// <summary>"Pour solids": pours solid pieces, which tumble one by one into a heap.</summary>
public sealed class DaoGuTiAnim : TippingLauncher
{
    /// <summary>The holder of the pieces, and where they land.</summary>
    public SceneObject moveItemParent = null!,
        moveTargetParent = null!;

    /// <summary>How far they scatter, in world units.</summary>
    public float flyOffset = 0.25f;
    public float PlayingTime = 0.5f;
    public string soundName = "";

    /// <summary>What the pouring reveals.</summary>
    public SceneObject? showItem;
    public MyMessage startMsg = new();

    /// <summary>The pouring alone.</summary>
    public void Play()
    {
        startMsg.SendMessage();
        MyPlaySound.Play(soundName);
        Heap.Tip(moveItemParent, moveTargetParent, showItem, flyOffset, PlayingTime);
    }

    protected override void OnStart() => Owner.GetAbove<ItemFlyInOut>()?.PlayingTime = PlayingTime;

    protected override void Perform(SceneObject item)
    {
        Play();
        After(1.5f, () => HandBack(item));
    }
}
