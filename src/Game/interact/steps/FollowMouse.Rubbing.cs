/*
 * Turns contact between the tool's tip and trigger areas into activations, messages, particles and
 * sound. Follow calls TriggerCheck after enough movement, which runs InTrigger for the areas found
 * or OutTrigger when there are none. Separate time stamps limit effects and messages, so more
 * frequent checks do not raise their rate above the set intervals. With useTriggerValue on, the
 * messages are also counted and finish the step.
 */
namespace SunnyLane.Game;

// The object as a tool that is rubbed over trigger areas.
public sealed partial class FollowMouse
{
    private const int SendsToFinish = 10;
    private const float SoundTail = 0.5f;

    public bool isTriggerCheck;

    /// <summary>Of overlapping areas only one counts.</summary>
    public bool oneTriggerOneTime;

    /// <summary>The tool's tip: its pivot unless the scene says otherwise.</summary>
    public SceneObject? Point;
    public SceneObject[] targetTriggers = [];
    public int castLayerMask;
    public float InTriggerWaitTime;
    public MyMessage InTriggerMessage = new();
    public MyMessage OutTriggerMessage = new();

    /// <summary>It reports after ten messages, which take <see cref="triggerDurationTime"/> of rubbing.</summary>
    public bool useTriggerValue;
    public float triggerDurationTime = 1;
    public float triggerValue;
    public bool isEffectTop;
    public SceneObject? triggerEffectPrefab;
    public SceneObject? triggerExportPoint;
    public float triggerEffectLife = 5;
    public float triggerEffectCreateInterval = 0.5f;
    public string triggerSound = "";

    private double lastSendTime;
    private double lastCreateTime;

    /// <summary>
    /// With the default duration of 1 second, messages are at least 0.1 seconds apart.
    /// </summary>
    public float triggerMessageSendInterval => triggerDurationTime / SendsToFinish;

    public void TriggerCheck() => TriggerCheck((Point.OrNull() ?? This).Position);

    public void TriggerCheck(Vec position)
    {
        var inside = false;
        foreach (var area in TriggerActivation.AreasAt(position, targetTriggers, castLayerMask))
        {
            inside = true;
            InTrigger(position, area.Get<TriggerActivation>());
            // Handling an area can switch this component off, and the remaining areas must then
            // not be rubbed.
            if (oneTriggerOneTime || !Enabled)
                break;
        }
        if (!inside)
            OutTrigger();
    }

    public void InTrigger(Vec position, TriggerActivation? triggerActivation)
    {
        triggerActivation?.Activation(position, Owner);
        if (Enabled && Clock.Now > lastCreateTime + triggerEffectCreateInterval)
            ShowRubbing();
        if (Clock.Now > lastSendTime + triggerMessageSendInterval)
            CountRub();
        if (InTriggerWaitTime <= 0)
            return;
        // OnFrame stops following while this is set, so the tool rests here until ActionEnd clears
        // it.
        inAction = true;
        CallLater(nameof(ActionEnd), InTriggerWaitTime);
    }

    public void OutTrigger()
    {
        StopTriggerSound();
        OutTriggerMessage.SendMessage();
    }

    public void StartTriggerSound()
    {
        // Keeps a stop that is still pending from cutting off the sound. No call is named, so
        // others are dropped as well; InTrigger schedules ActionEnd only after this, and its pause
        // still ends.
        CancelCalls();
        if (triggerSound != "")
            MyPlaySound.Play(triggerSound);
    }

    public void StopTriggerSound()
    {
        // The delay bridges short gaps: rubbing that resumes within half a second cancels the
        // stop.
        if (triggerSound != "")
            CallLater(nameof(StopTriggerSoundInvoke), SoundTail);
    }

    /// <summary>For scene builders: gives the tool a tip that effects come from.</summary>
    public void AddPoint()
    {
        if (Point is null || triggerExportPoint is null)
            Point = triggerExportPoint = Owner.Child("Point");
    }

    /// <summary>For scene builders: makes an area, as the one target.</summary>
    public SceneObject AddTriggerActivation()
    {
        targetPosGO = TriggerActivation.Prepare(Owner.Child("TriggerActivation")).Owner;
        targetTriggers = [targetPosGO];
        return targetPosGO;
    }

    private void StopTriggerSoundInvoke() => MyPlaySound.Stop(triggerSound);

    private void ShowRubbing()
    {
        lastCreateTime = Clock.Now;
        // Either parent lies outside the tool, so the effect stays where it was made when the tool
        // moves on.
        var parent = isEffectTop ? Owner.Root : Owner.Parent;
        ParticleDisplay
            .Spawn(triggerEffectPrefab, parent, triggerExportPoint!.Position, triggerEffectLife)
            ?.Get<Particles>()
            ?.Play();
        StartTriggerSound();
    }

    private void CountRub()
    {
        lastSendTime = Clock.Now;
        InTriggerMessage.SendMessage();
        if (!useTriggerValue)
            return;
        // Each message adds 0.1, so the tenth brings the value to 1.
        triggerValue += 1f / SendsToFinish;
        if (triggerValue >= 1)
            NextStep();
    }
}
