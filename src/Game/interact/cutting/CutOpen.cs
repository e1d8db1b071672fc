/*
 * Waits for a blade to touch the trigger found below the owner, then calls Play after a delay.
 * Play, which can also be called directly, turns and fades both halves and sends the message at
 * the end.
 */
namespace SunnyLane.Game;

/// <summary>A package that falls open in two halves, a moment after a blade has touched it.</summary>
public sealed class CutOpen : Component
{
    private const float OpeningDelay = 1.5f;
    private const float StageTime = 0.5f;
    private const float OpenAngle = 90;

    public TriggerActivation? triggerActivation;
    public SceneObject left = null!,
        right = null!;
    public MyMessage finishMessage = new();

    public void Play()
    {
        Open(left, OpenAngle);
        Open(right, -OpenAngle).Then(() => finishMessage.SendMessage());
    }

    public void AnimPlay() => Play();

    protected override void OnStart() => (triggerActivation = Owner.GetBelow<TriggerActivation>())?.OnTrigger.Add(Cut);

    private static Tween Open(SceneObject half, float angle)
    {
        half.TurnTo((0, 0, angle), StageTime);
        // The fade follows the turn, so the returned tween ends about 1 s after the start.
        return half.Group.FadeTo(0, StageTime).After(StageTime);
    }

    private void Cut(Vec position, SceneObject blade)
    {
        // Turned off so that the blade cannot trigger the cut again during the delay.
        triggerActivation!.Need<BoxTrigger>().Enabled = false;
        CallLater(nameof(Play), OpeningDelay);
    }
}
