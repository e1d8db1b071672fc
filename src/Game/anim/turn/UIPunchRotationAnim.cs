namespace SunnyLane.Game;

/// <summary>Gives its object a wobble every few seconds.</summary>
public sealed class UIPunchRotationAnim : LoopAnim
{
    private const float ShortestRest = 3;
    private const float LongestRest = 5;

    public bool autoStart = true;

    public void Punch(float delay)
    {
        Stop();
        Chain.Start(done =>
            MyKorbex.PunchRotation(Owner)?.After(done == 0 ? delay : Dice.Range(ShortestRest, LongestRest))
        );
    }

    /// <summary>Ends the wobbling, with the object at rest.</summary>
    public void Stop() => Chain.Stop(complete: true);

    protected override void AutoPlay()
    {
        if (autoStart)
            Punch(0);
    }
}
