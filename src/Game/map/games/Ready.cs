namespace SunnyLane.Game;

/// <summary>The concert's countdown: four pictures pop up in turn, and then the game begins.</summary>
public sealed class Ready : Component
{
    /// <summary>The countdown pictures, at least four.</summary>
    public List<SceneObject> tran = [];

    /// <summary>How long a picture takes to grow, and again to shrink.</summary>
    public float time = 0.5f;
    public CallbackEvent finishEvent = new();

    public void Play()
    {
        MyPlaySound.Play(Globe.readySound);
        for (var i = 0; i < 4; i++)
        {
            var index = i;
            CallLater(2 * time * i, () => Show(index));
        }
        CallLater(8 * time, finishEvent.Raise);
    }

    public void Show(int index)
    {
        if (tran.ElementAtOrDefault(index) is not { } picture)
            return;
        picture.LocalScale = Vec.Zero;
        picture.Active = true;
        var grow = picture.ScaleTo(1, time);
        grow.Then(() => picture.ScaleTo(0, time));
    }
}
