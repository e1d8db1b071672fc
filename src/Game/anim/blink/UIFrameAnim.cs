namespace SunnyLane.Game;

/// <summary>A flip-book whose pages cross-fade.</summary>
public sealed class UIFrameAnim : Component
{
    public SceneObject[] imgs = [];
    public bool autoStart = true;

    /// <summary>Seconds a page.</summary>
    public float time = 0.1f;
    public int index;
    public float fadeTime;
    public double lastPlayTime;
    public bool isPlaying,
        isPlaying1Time;

    public void Play() => isPlaying = true;

    /// <summary>Plays until the first page comes round again.</summary>
    public void Play1Time() => isPlaying = isPlaying1Time = true;

    public void Stop() => isPlaying = false;

    /// <summary>Turns back one page.</summary>
    public void ShowLast() => Turn(imgs.Length - 1);

    /// <summary>For scene builders: takes the children as the pages.</summary>
    public void EditorInit() => imgs = Owner.GetAllChild();

    protected override void OnStart()
    {
        imgs.RevealOnly(index = 0);
        isPlaying |= autoStart && imgs.Length > 0;
    }

    protected override void OnFrame()
    {
        if (!isPlaying || Clock.Now <= lastPlayTime + time)
            return;
        lastPlayTime = Clock.Now;
        Turn(1);
        if (index == 0 && isPlaying1Time)
            isPlaying = isPlaying1Time = false;
    }

    private void Turn(int pages)
    {
        if (imgs.Length == 0)
            return;
        var old = imgs[index];
        index = (index + pages) % imgs.Length;
        old.Active = imgs[index].Active = true;
        Pictures.CrossFade(old, imgs[index], fadeTime);
    }
}
