/*
 * Turns each call from the engine into a note of the form "name what", so that a test can compare
 * the order of events as text. The fields hold references, a message and an event for the tests of
 * cloning, and the two Ping methods are targets for messages sent by name.
 */
namespace SunnyLane.Tests;

/// <summary>A component that writes down everything the engine tells it.</summary>
public sealed class Probe : Component, IPressHandler, IHoverHandler, ITriggerHandler
{
    public Notes Notes = new();
    public SceneObject? Friend;
    public List<SceneObject> Friends = [];
    public MyMessage Message = new();
    public CallbackEvent Event = new();
    public bool Fails;

    /// <summary>
    /// The name is read when the note is written, so a renamed object signs with its new name.
    /// </summary>
    public void Note(string what) => Notes.Add($"{Name} {what}");

    public void Ping() => Note("ping");

    public void Ping(SceneObject from) => Note($"ping from {from.Name}");

    void IPressHandler.OnPress(Finger finger) => Note("press");

    void IPressHandler.OnRelease(Finger finger) => Note("release");

    void IPressHandler.OnClick(Finger finger) => Note("click");

    void IHoverHandler.OnEnter(Finger finger) => Note("enter");

    void IHoverHandler.OnExit(Finger finger) => Note("exit");

    void ITriggerHandler.OnTriggerEnter(Trigger other) => Note("touch");

    void ITriggerHandler.OnTriggerExit(Trigger other) => Note("part");

    protected override void OnWake() => Note("wake");

    protected override void OnStart() => Note("start");

    protected override void OnFrame()
    {
        // Throwing comes first, so a failing probe never writes "sees", even while a finger is
        // down.
        if (Fails)
            throw new InvalidOperationException();
        if (Input.Pressed)
            Note("sees");
    }

    protected override void OnDisabled() => Note("off");

    protected override void OnDestroyed() => Note("gone");
}
