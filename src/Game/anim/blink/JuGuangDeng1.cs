namespace SunnyLane.Game;

/// <summary>"Spotlight": chasing lights: each lamp of a row fades in as the one before fades out.</summary>
public sealed class JuGuangDeng1 : LoopAnim
{
    public SceneObject? parent;
    public List<SceneObject> lists = [];
    public float time = 0.5f;
    public bool isPlay;

    /// <summary>The lamp that lights next.</summary>
    public int index;

    public int count => lists.Count;

    /// <summary>Adds the children of <see cref="parent"/> as dark lamps.</summary>
    public void Initialize() => lists.AddRange(parent?.Children.Select(lamp => lamp.Faded()) ?? []);

    public void Play()
    {
        isPlay = true;
        if (!Chain.IsRunning)
            Chain.Start(_ => isPlay && count > 0 ? LightNext() : null);
    }

    private Tween LightNext()
    {
        var (lamp, previous) = (lists[index], lists[(index + count - 1) % count]);
        index = (index + 1) % count;
        previous.Group.FadeTo(0, time);
        return lamp.Group.FadeTo(1, time);
    }
}
