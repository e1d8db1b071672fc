/*
 * Runs a picture sequence on a one-second beat and then announces the end by message and event.
 * Play schedules all the steps up front, and Finish ends the run.
 */
namespace SunnyLane.Game;

/// <summary>Three, two, one: shows its pictures a second apart, then reports.</summary>
public sealed class CountDown : Component
{
    public ItemDisplayInOrder itemDisplayInOrder = new();
    public MyMessage finishMessage = new();
    public CallbackEvent finishEvent = new();

    public void Play()
    {
        // Without this, a second Play would run on top of the steps left from the first.
        CancelCalls();
        itemDisplayInOrder.Play();
        MyPlaySound.Play(Sfx.Count);
        var count = itemDisplayInOrder.displayArray.Length;
        for (var second = 1; second <= count; second++)
            CallLater(nameof(ShowNext), second);
        // With three pictures, ShowNext runs at 1, 2 and 3 seconds and Finish at 4.
        CallLater(nameof(Finish), count + 1);
    }

    public void ShowNext()
    {
        if (itemDisplayInOrder.ShowNext())
            MyPlaySound.Play(Sfx.Count);
    }

    public void Finish()
    {
        // Finish may be called early, and the remaining steps must not follow it.
        CancelCalls();
        finishMessage.SendMessage();
        finishEvent.Raise();
    }

    protected override void OnStart()
    {
        itemDisplayInOrder.Init();
        MyKorbex.Ray(Owner, false);
    }
}
