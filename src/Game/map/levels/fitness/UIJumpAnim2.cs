/*
 * Each jump runs as a tween, with the changes of look set as timed calls beside it. When the tween
 * ends, Landed starts the next jump if isLoop is set, then places the landing effect. Play and
 * PlayOneTime both go through Stop first, so one jump and its timed calls never overlap the next.
 */
namespace SunnyLane.Game;

/// <summary>Bounces its object on the spot without end, showing an airborne look in the air and a landed one on the ground.</summary>
public sealed class UIJumpAnim2 : Component
{
    public float durationMin = 1;
    public float durationMax = 1;
    public float jumpPower = 15;
    public bool autoStart = true;
    public bool isLoop = true;
    public Tween? tweener;

    /// <summary>The effect of each landing, placed here; optional.</summary>
    public SceneObject? landingPrefab;
    public SceneObject? liZiExportPos;
    public string jumpSoundName = "";
    public SceneObject? displayOnAir;
    public SceneObject? displayOnGround;

    private Vec rest;
    private bool hasRest;

    public void Play()
    {
        Stop();
        MyPlaySound.Play(jumpSoundName);
        // A jump of 1 s shows the airborne look at 0.125 s and the landed look at 0.75 s, before
        // the tween ends.
        var seconds = Dice.Range(durationMin, durationMax);
        CallLater(seconds / 8, () => Look(inAir: true));
        CallLater(seconds * 6 / 8, () => Look(inAir: false));
        tweener = Jump(seconds).Then(Landed);
    }

    /// <summary>
    /// Leaves out the sound, the looks and Landed, so it neither repeats nor places an effect.
    /// </summary>
    public void PlayOneTime()
    {
        Stop();
        tweener = Jump(Dice.Range(durationMin, durationMax));
    }

    public void Stop()
    {
        tweener?.Kill();
        tweener = null;
        CancelCalls();
    }

    protected override void OnStart()
    {
        Look(inAir: false);
        if (autoStart)
            Play();
    }

    private Tween Jump(float seconds)
    {
        // The rest position is taken once, at the first jump; reading it again after a jump cut
        // short in the air would make the object drift.
        if (!hasRest)
            (rest, hasRest) = (Owner.LocalPosition, true);
        return Owner.JumpLocalTo(rest, jumpPower, 1, seconds);
    }

    private void Landed()
    {
        if (isLoop)
            Play();
        if (landingPrefab is null)
            return;
        var puff = GameObjectTools.CreateEntity(landingPrefab, Owner.Parent?.Parent);
        puff.Position = (liZiExportPos ?? Owner).Position;
        ParticleManager.Play(puff.GetBelow<Particles>());
    }

    private void Look(bool inAir)
    {
        displayOnAir.SetActive(inAir);
        displayOnGround.SetActive(!inAir);
    }
}
