namespace SunnyLane.Game;

/// <summary>"Shaking lid": steps through its children, and after its end runs on to the first one.</summary>
public sealed class YaoGaiQieTu : Component
{
    public List<SceneObject> gos = [];
    public bool isPlay;

    /// <summary>The picture that shows, and for how long it has.</summary>
    public int num;
    public float time;

    /// <summary>Seconds a picture.</summary>
    public float value;

    public void Play() => isPlay = true;

    public void End() => isPlay = false;

    protected override void OnStart() => gos.AddRange(Owner.Children);

    protected override void OnFrame()
    {
        if (gos.Count == 0 || (!isPlay && num == 0) || (time += Clock.Delta) < value)
            return;
        gos[num].Active = false;
        (time, num) = (0, (num + 1) % gos.Count);
        gos[num].Active = true;
    }
}
