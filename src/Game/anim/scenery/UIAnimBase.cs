namespace SunnyLane.Game;

/// <summary>The outline of a decoration that sets itself up and plays when it starts. Nothing derives from it yet.</summary>
public class UIAnimBase : Component
{
    public bool autoStart = true;

    public virtual void Init() { }

    public virtual void Play() { }

    protected override void OnStart()
    {
        Init();
        if (autoStart)
            Play();
    }
}
