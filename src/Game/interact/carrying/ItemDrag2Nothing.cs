namespace SunnyLane.Game;

/// <summary>Ends a gathering game once no goods are left to pick up. The scene says when to check.</summary>
public class ItemDrag2Nothing : Component
{
    /// <summary>Carries the chain that waits for the finger.</summary>
    public SceneObject StartBtn = null!;

    /// <summary>Carries the chain with the <see cref="ItemCarry"/>.</summary>
    public SceneObject Hand = null!;
    public SceneObject GoodsParent = null!;

    // Declared for scenes and not read: the goods are found under their parent, and the inventory plays its own sound.
    public SceneObject? HandContent;
    public SceneObject[] GoodsArray = [];
    public string EnterInvSound = "";

    public MyMessage finMsg = new();

    private bool isFinish;

    public void FinishCheck()
    {
        if (isFinish || GoodsParent.GetBelow<TriggerActivation>() is not null)
            return;
        isFinish = true;
        StartBtn.Need<UIInteractiveManager>().PlayNext();
        if (Hand.Need<UIInteractiveManager>() is { isPlaying: true } chain)
            chain.PlayNext();
        MyPlaySound.PlayDef(SoundName.Cheer);
        Report();
    }

    protected virtual void Report() => finMsg.SendMessage();
}
