/*
 * Starts the sound and the particles at once and, FadeTime later, runs Land, which thins the
 * tipped powder, sends the start signals, presents showItem and fades hideItem out. Through
 * Seconds, the base class hands pourTotalTime to the ItemFlyInOut above as its PlayingTime.
 */
namespace SunnyLane.Game;

/// <summary>"Pour particles": a powder that trickles out.</summary>
public sealed class DaoLiZi : Pouring
{
    /// <summary>The powder in the container, at rest and tipped.</summary>
    public SceneObject? InsideIdleImage,
        InsidePouringImage;

    /// <summary>The share of the powder that is poured.</summary>
    public float AlphaChange = 1;
    public Particles OutsideParticle = null!;
    public float pourTotalTime = 2;

    /// <summary>What the powder covers.</summary>
    public SceneObject? hideItem;
    public MyMessage finMsg = new();
    public CallbackEvent startEvent = new();
    public CallbackEvent finEvent = new();

    public DaoLiZi() => soundName = Globe.daomianfenSound;

    protected override float Seconds => pourTotalTime;

    public override void Play()
    {
        MyPlaySound.Play(soundName);
        ParticleManager.Play(OutsideParticle);
        // One object may serve as both pictures, and there is then nothing to fade between.
        if (InsideIdleImage != InsidePouringImage)
            Pictures.CrossFade(InsideIdleImage, InsidePouringImage, FadeTime);
        MyVantrel.Run(FadeTime, Land);
    }

    public void Finish()
    {
        finMsg.SendMessage();
        finEvent.Raise();
    }

    protected override void OnWake()
    {
        OutsideParticle.SetActive(false);
        // The idle picture comes last, so an object used for both ends up visible.
        MyKorbex.FadeImmediate(InsidePouringImage, 0);
        MyKorbex.FadeImmediate(InsideIdleImage, 1);
    }

    private void Land()
    {
        // An AlphaChange of 0.25 leaves the powder at 0.75 opacity; 1 empties the container.
        MyKorbex.Fade(InsidePouringImage, 1 - AlphaChange, pourTotalTime);
        startMsg.SendMessage();
        startEvent.Raise();
        if (showItem is not null)
            ParticleManager.SmallSuccess(showItem, withSound: true, withDisplay: true);
        MyKorbex.Fade(hideItem, 0, FadeTime);
    }
}
