/*
 * A click ends and disables any pulse on the object, plays a sound, then runs three scale steps,
 * 0.9 seconds in all, that finish at scale 1 whatever it began at.
 */
namespace SunnyLane.Game;

/// <summary>Makes a clicked button stop pulsing and wobble like jelly.</summary>
public sealed class Click_Animi : ClickListener
{
    private const float StepTime = 0.3f;

    protected override void OnClick()
    {
        if (Get<Scale_animi>() is { } pulse)
        {
            pulse.End();
            pulse.Enabled = false;
        }
        MyPlaySound.Play(Globe.okSound);
        new Sequence()
            .Append(Owner.ScaleTo((1.1f, 0.9f, 1.1f), StepTime))
            .Append(Owner.ScaleTo((0.9f, 1.1f, 0), StepTime))
            .Append(Owner.ScaleTo(Vec.One, StepTime));
    }
}
