namespace SunnyLane.Game;

/// <summary>The puzzle's bin: whatever lies over it when a finger is lifted is thrown away.</summary>
public sealed class TrashCan : Component, ITriggerHandler
{
    public List<SceneObject> collisionGOs = [];

    /// <summary>Something lies over it.</summary>
    public bool isOpen;

    /// <summary>Shown while it is open, and while it is shut.</summary>
    public SceneObject? openLid,
        shutLid;

    public void ChenageDisplay(bool open)
    {
        isOpen = open;
        openLid.SetActive(open);
        shutLid.SetActive(!open);
        Log.Trace(open ? "Open" : "Closed");
    }

    public void DeleteItems()
    {
        MyPlaySound.Play("扔进垃圾箱");
        for (var i = collisionGOs.Count - 1; i >= 0; i--)
            collisionGOs[i].OrNull()?.Get<PuzzleItem>()?.DeleteSelf();
        collisionGOs.Clear();
        ChenageDisplay(false);
        PuzzleCtrl.Instance?.DestoryPickUpItem();
    }

    void ITriggerHandler.OnTriggerEnter(Trigger other)
    {
        if (other.Owner.Get<PuzzleItem>() is null || collisionGOs.Contains(other.Owner))
            return;
        collisionGOs.Add(other.Owner);
        ChenageDisplay(true);
    }

    void ITriggerHandler.OnTriggerExit(Trigger other)
    {
        collisionGOs.Remove(other.Owner);
        ChenageDisplay(collisionGOs.Count > 0);
    }

    protected override void OnStart() => ChenageDisplay(false);

    protected override void OnFrame()
    {
        if (isOpen && Input.Released)
            DeleteItems();
    }
}
