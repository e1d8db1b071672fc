/*
 * Plays hops as legs of the chain, each numbered by the landings before it, so a landing is
 * handled when the next leg is asked for. A hop starts and ends at the current local position, so
 * both ways of playing first bring the object down from any hop in progress.
 */
namespace SunnyLane.Game;

/// <summary>Hops its object on the spot.</summary>
public sealed class UIJumpAnim : LoopAnim
{
    public float durationMin = 1,
        durationMax = 1;
    public float jumpPower = 15;
    public bool autoStart = true;
    public bool isLoop = true;

    /// <summary>The effect of each landing, and where it appears.</summary>
    public SceneObject? startLiZiPrefab,
        liZiExportPos;
    public string jumpSoundName = "";

    /// <summary>Its local position at rest.</summary>
    public Vec currentPos;

    public void Play()
    {
        EnsureRest();
        Chain.Stop(complete: true);
        Chain.Start(landings =>
        {
            // Leg 0 only jumps. With isLoop off, leg 1 puffs for the landing and then ends the
            // run.
            if (landings > 0 && startLiZiPrefab is not null)
                Puff();
            if (landings > 0 && !isLoop)
                return null;
            MyPlaySound.Play(jumpSoundName);
            return Jump();
        });
    }

    public void Stop() => Chain.Stop();

    /// <summary>One quiet hop from the rest position.</summary>
    public void PlayOneTime()
    {
        EnsureRest();
        // Must come before the jump, which takes wherever the object is as its landing place.
        Owner.LocalPosition = currentPos;
        Chain.Start(landings => landings == 0 ? Jump() : null);
    }

    protected override void RecordRest() => currentPos = Owner.LocalPosition;

    protected override void AutoPlay()
    {
        if (autoStart)
            Play();
    }

    private Tween Jump() => Owner.JumpLocalTo(Owner.LocalPosition, jumpPower, 1, Dice.Range(durationMin, durationMax));

    private void Puff() =>
        ParticleManager.Instance.ShowParticleWithPrefab(
            (liZiExportPos ?? Owner).Position,
            startLiZiPrefab,
            Owner.Parent?.Parent,
            standardization: true
        );
}
