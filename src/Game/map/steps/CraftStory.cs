namespace SunnyLane.Game;

/// <summary>
/// A craft house's story: its chapters one after another, each begun by a message and over when its event is raised,
/// and the victory after the last. A chapter may play on a set of its own, which takes over from the one before.
/// </summary>
public sealed class CraftStory : Component
{
    private const float Pause = 0.8f;
    private const float SetChange = 0.5f;

    public List<Chapter> chapters = [];
    public VictoryView victory = null!;

    /// <summary>What was made, shown for a moment before the victory.</summary>
    public SceneObject? made;
    public float showMade = 2.5f;

    /// <summary>-1 before the story begins, the number of chapters once it is over.</summary>
    public int current = -1;

    /// <summary>The set that the story is played on now.</summary>
    private SceneObject? shown;

    public bool IsOver => current >= chapters.Count;

    public void Play()
    {
        if (current >= 0)
            return;
        Begin(0);
    }

    // Later sets are out of reach from the first frame, not only once the story begins.
    protected override void OnStart()
    {
        foreach (var chapter in chapters)
            if (chapter.set is { } set && set != chapters[0].set)
                MyKorbex.FadeWithRay(set, 0, 0);
        made.SetActive(false);
    }

    private void Begin(int index)
    {
        current = index;
        if (IsOver)
        {
            End();
            return;
        }
        var chapter = chapters[index];
        if (chapter.set is { } set && set != shown)
        {
            MyKorbex.FadeWithRay(shown, 0, SetChange);
            MyKorbex.FadeWithRay(set, 1, SetChange);
            shown = set;
        }
        chapter.done.AddOnce(() => Over(index));
        chapter.start.SendMessage();
    }

    private void Over(int index)
    {
        if (index == current)
            CallLater(Pause, () => Begin(index + 1));
    }

    private void End()
    {
        MyPlaySound.Play(Sfx.ChainDone);
        if (made is null)
        {
            victory.Victory();
            return;
        }
        MyKorbex.FadeWithRay(shown, 0, SetChange);
        made.SetActive(true);
        MyKorbex.ShowItem(made, 1, SetChange);
        ParticleManager.Instance.Show(made.Position, ParticleIndex.LevelDone);
        CallLater(showMade, victory.Victory);
    }

    /// <summary>One step of the story.</summary>
    public sealed class Chapter
    {
        public MyMessage start = new();
        public CallbackEvent done = new();

        /// <summary>Where it plays, if somewhere other than the chapter before.</summary>
        public SceneObject? set;
    }
}
