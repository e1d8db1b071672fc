/*
 * Ends a transfer game once no target container has space left. EditorInit prepares the scene
 * beforehand: it gives each container an ItemInventory and lets the hand carry from StartInvs to
 * EndInvs. At start, Finish is hooked to each target's fullEvent, so the inventories drive the
 * ending and nothing is polled.
 */
namespace SunnyLane.Game;

/// <summary>The transfer game: it is over when every target container is full.</summary>
public sealed class ItemDrag2InventoryType2 : Component
{
    public SceneObject[] StartInvs = [];
    public SceneObject[] EndInvs = [];
    public SceneObject Hand = null!;
    public MyMessage finishMessage = new();
    public CallbackEvent finEvent = new();

    public void Play() => Get<ViewItemDisplay>()?.Show();

    public void Finish()
    {
        // Runs whenever one target fills up. With two targets, the first call stops here because
        // the other still has space, and the second goes on.
        if (EndInvs.Any(target => target.Need<ItemInventory>().HaveSpace()))
            return;
        MyPlaySound.SmallSuccess();
        finishMessage.SendMessage();
        finEvent.Raise();
    }

    /// <summary>For scene builders: equips the containers and the hand.</summary>
    public void EditorInit()
    {
        foreach (var container in StartInvs.Concat(EndInvs))
            container.Ensure<ItemInventory>();
        // Both ends of the carry share this one check point on the hand.
        var point = Hand.FindOrAddChild("CheckPoint");
        Hand.Ensure<ItemCarryHand>();
        var carry = Hand.Ensure<ItemCarry2>();
        (carry.Hand, carry.followStartType) = (Hand, FollowStartType.ClickStart);
        carry.StartingPoint = new() { targetTriggers = [.. StartInvs], checkPoint = point };
        carry.EndPoint = new() { targetTriggers = [.. EndInvs], checkPoint = point };
    }

    protected override void OnStart()
    {
        foreach (var target in EndInvs)
            target.Need<ItemInventory>().fullEvent.Add(Finish);
    }
}
