/*
 * Starts a rise, a delayed fade and a timed destruction together, so that all three end at the
 * same moment.
 */
namespace SunnyLane.Game;

/// <summary>Floats its object up the screen and away.</summary>
public sealed class UIFlowWord : Component
{
    private const float Rise = 500;
    private const float LifeTime = 3;
    private const float FadeTime = 0.5f;

    public bool AutoPlay = true;

    public void Play()
    {
        Owner.MoveYTo(Owner.Position.Y + Rise * CoordinateConversion.UIDistance2World, LifeTime).Linear();
        // Waits 2.5 seconds, then fades over the last 0.5.
        Owner.Group.FadeTo(0, FadeTime).After(LifeTime - FadeTime);
        Owner.Destroy(LifeTime);
    }

    protected override void OnStart()
    {
        if (AutoPlay)
            Play();
    }
}
