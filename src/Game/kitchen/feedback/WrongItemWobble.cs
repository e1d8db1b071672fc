namespace SunnyLane.Game;

/// <summary>Answers a press on something that cannot be used now with the error sound and a wobble.</summary>
public abstract class WrongItemWobble : Finishable, IPressHandler
{
    protected const float SwingTime = 0.2f;
    private const float Swing = 10;

    /// <summary>It is wobbling.</summary>
    public bool isClick;

    /// <summary>The angle at which the wobble ends.</summary>
    public float z;

    public void OnPress(Finger finger)
    {
        if (!isClick)
            Answer();
    }

    protected abstract void Answer();

    protected void Refuse(SceneObject item)
    {
        MyPlaySound.Play(Globe.cuowuSound);
        isClick = true;
        Wobble(item).Then(() => isClick = false);
    }

    protected Tween Wobble(SceneObject item)
    {
        var wobble = new Sequence(this);
        foreach (var offset in (float[])[Swing, -Swing, Swing, -Swing, 0])
            wobble.Append(item.TurnLocalTo(z + offset, SwingTime));
        return wobble;
    }
}
