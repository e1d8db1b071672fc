namespace SunnyLane.Game;

/// <summary>A needle that sews: it trembles and clicks until it is told to end.</summary>
public sealed class ZhenXian_Animi : Component
{
    private const float ShakeTime = 2;
    private const float SecondStitch = 0.5f;

    /// <summary>The running shake.</summary>
    public Tween? t;
    public bool isClick;

    public void Play()
    {
        isClick = true;
        Pos();
    }

    public void Pos()
    {
        if (!isClick)
            return;
        MyPlaySound.Play(Sfx.Stitch);
        MyPlaySound.Play(Sfx.Stitch, SecondStitch);
        t = Owner.ShakePosition((10, 10), ShakeTime, vibrato: 10, randomness: 180).Then(Pos);
    }

    public void End()
    {
        isClick = false;
        t?.Kill();
        t = null;
    }
}
