/*
 * Pulses through the inherited Chain, a leg of m_time seconds to value1 and then one to value0,
 * until Finish ends it.
 */
namespace SunnyLane.Game;

/// <summary>Pulses its object's alpha between two values.</summary>
public sealed class Canvas_Animi : LoopAnim
{
    /// <summary>Off: it never pulses.</summary>
    public bool isDOFade;
    public float value0,
        value1 = 1;
    public float m_time = 1;
    public CallbackEvent finEvent = new();

    public AlphaGroup canvasGroup => Owner.Group;

    public void Play()
    {
        if (isDOFade)
            Chain.Alternate(value1, value0, alpha => canvasGroup.FadeTo(alpha, m_time));
    }

    public void Finish()
    {
        // The chain stops first, since a running fade could overwrite the zero alpha.
        Chain.Stop();
        canvasGroup.Alpha = 0;
        finEvent.Raise();
    }

    protected override void AutoPlay() => Play();
}
