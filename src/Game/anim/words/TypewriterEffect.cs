namespace SunnyLane.Game;

/// <summary>Types its object's text a character at a time, and soon offers a skip button.</summary>
public sealed class TypewriterEffect : Component
{
    private const float SkipDelay = 0.5f;

    /// <summary>Despite the name, the seconds between two characters.</summary>
    public float charsPerSecond = 0.2f;
    public SceneObject? skip;

    private string? words;
    private bool isActive;
    private bool isPlay;
    private float timer;
    private int currentPos;

    private Text myText => Need<Text>();

    /// <summary>Takes a new text, which waits unseen for <see cref="Play()"/>.</summary>
    public void Init(string str)
    {
        isPlay = false;
        Load(str);
    }

    public void Play()
    {
        isPlay = true;
        CallLater(SkipDelay, OpenSkip);
    }

    public void Play(Action corvaneAction, float time)
    {
        Play();
        MyVantrel.Run(time, corvaneAction);
    }

    /// <summary>Types a finished text again.</summary>
    public void StartEffect() => isActive = true;

    protected override void OnStart()
    {
        if (words is null)
            Load(myText.Value);
    }

    protected override void OnFrame()
    {
        if (!isPlay || !isActive || string.IsNullOrEmpty(words) || (timer += Clock.Delta) < charsPerSecond)
            return;
        timer = 0;
        myText.Value = words[..++currentPos];
        if (currentPos == words.Length)
            (isActive, currentPos) = (false, 0);
    }

    private void Load(string text) => (words, isActive, timer, currentPos, myText.Value) = (text, true, 0, 0, "");

    private void OpenSkip() => skip.OrNull()?.Get<ViewItemDisplay>()?.Sounding(Sfx.Silence).Show();
}
