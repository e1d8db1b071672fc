/*
 * Shows the seconds left of gameTime, worked out from the clock and not counted per frame. OnFrame
 * compares that with the number last written, and PopTo shrinks the text, has Write bring it back
 * with the new number, and calls Finish at zero.
 */
namespace SunnyLane.Game;

/// <summary>A game clock that counts whole seconds down, with a pop at every change.</summary>
public sealed class CountDown2 : Component
{
    private const int Longest = 999;
    private const float ChangeGap = 0.5f;

    public float gameTime = 60;
    public double gameStartTime;
    public Text timeTxt = null!;
    public MyMessage finishMessage = new();
    public CallbackEvent finishEvent = new();
    public bool isPlaying;

    private int shown;

    public void Play()
    {
        // Drops a delayed Write from an earlier run, which would put an old number on the new one.
        CancelCalls();
        (isPlaying, gameStartTime) = (true, Clock.Now);
        Write(Remaining());
    }

    public void Stop() => isPlaying = false;

    public void Finish()
    {
        Stop();
        finishMessage.SendMessage();
        finishEvent.Raise();
    }

    protected override void OnFrame()
    {
        var remaining = Remaining();
        // The limiter comes last, so it is asked just when the number differs. Its 0.5-second gap
        // outlasts the 0.3 seconds before Write updates shown, so one change does not pop twice.
        if (isPlaying && remaining != shown && LimitExec.Instance.IsUsable("remainingTime", ChangeGap, this))
            PopTo(remaining);
    }

    /// <summary>
    /// With gameTime 60 and 12.3 seconds gone, 47.7 rounds to 48.
    /// </summary>
    private int Remaining() => Math.Clamp(Maths.Round(gameTime - (float)(Clock.Now - gameStartTime)), 0, Longest);

    private void PopTo(int remaining)
    {
        timeTxt.Owner.ScaleTo(0, 0.2f);
        CallLater(0.3f, () => Write(remaining));
        MyPlaySound.Play(Sfx.Count);
        // Finish leaves delayed calls alone, so listeners hear of the end before the final 0 is
        // written.
        if (remaining <= 0)
            Finish();
    }

    private void Write(int seconds)
    {
        (shown, timeTxt.Value) = (seconds, $"{seconds}");
        timeTxt.Owner.KillTweens();
        timeTxt.Owner.ScaleTo(1, 0.1f);
    }
}
