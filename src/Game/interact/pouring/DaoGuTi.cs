namespace SunnyLane.Game;

/// <summary>"Pour solids": a number of random pieces fly out, and vanish where they land.</summary>
public sealed class DaoGuTi : Pouring
{
    private const float VanishTime = 0.2f;

    /// <summary>Where the pieces come out, and where they land.</summary>
    public SceneObject export = null!,
        movePos = null!;

    /// <summary>Holds one piece of each kind.</summary>
    public SceneObject prefsbParent = null!;

    /// <summary>How far they scatter, in world units.</summary>
    public float flyOffset = 0.1f;
    public float delay = 0.1f;
    public int prefabCount = 10;
    public CallbackEvent startEvent = new();

    protected override float Seconds => delay * prefabCount + Heap.FlightTime;

    public override void Play()
    {
        startMsg.SendMessage();
        startEvent.Raise();
        MyPlaySound.Play(soundName);
        for (var i = 0; i < prefabCount; i++)
        {
            var piece = GameObjectTools.CreateEntity(Dice.Pick(prefsbParent.Children), export);
            Heap.Throw(piece, movePos, flyOffset)
                .After(delay * i)
                .Then(() => piece.Group.FadeTo(0, VanishTime).Then(piece.Destroy));
        }
        Heap.Grow(showItem, delay * prefabCount);
    }

    protected override void OnWake() => prefsbParent.Active = false;
}
