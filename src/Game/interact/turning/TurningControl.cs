namespace SunnyLane.Game;

/// <summary>Turns a circling finger into progress, one small turn of an item at a time.</summary>
public abstract class TurningControl : Component
{
    protected const float StepInterval = 0.1f;
    protected const float TurnTime = 0.2f;
    protected const float FadeTime = 0.5f;

    public FloatEvent ValueChangeEvent = new();
    public MyMessage finMsg = new();

    /// <summary>It takes ten steps for each unit.</summary>
    public float durationTime = 1;
    public Particles? particle;
    public SceneObject? rotateItem;
    public float ItemRotateAngle = -10;

    /// <summary>The finger is at work on it.</summary>
    protected bool startCheck;
    protected double lastCheckTime;

    public float completion { get; private set; }

    public bool isFinish { get; private set; }

    protected bool IsStepDue => Clock.Now > lastCheckTime + StepInterval;

    /// <summary>One step. Tells whether it was the one that completed the work.</summary>
    protected bool Turn(string sound)
    {
        lastCheckTime = Clock.Now;
        particle.Switch(on: true);
        MyPlaySound.Play(sound);
        if (rotateItem.Exists())
        {
            rotateItem.KillTweens();
            rotateItem.TurnTo(rotateItem.Angles + (0, 0, ItemRotateAngle), TurnTime);
        }
        completion = Tally.Add(completion, StepInterval / durationTime);
        ValueChangeEvent.Raise(completion);
        var completes = completion >= 1 && !isFinish;
        isFinish |= completes;
        return completes;
    }
}
