namespace SunnyLane.Game;

/// <summary>A hint that repeats for as long as it is active. It runs on real time, so a slowed game does not stall it.</summary>
public abstract class HintLoop : Component
{
    public float period = 1;

    private double begun;

    protected override void OnEnabled()
    {
        begun = Clock.RealNow;
        Pose(0);
    }

    protected override void OnFrame() => Pose((float)((Clock.RealNow - begun) / period % 1));

    protected abstract void Pose(float share);
}
