namespace SunnyLane.Game;

/// <summary>The success panel of a won level. Its button leads on, by default to the map.</summary>
public sealed class VictoryView : Component
{
    public SceneObject[] particles = [];
    public string nextSceneName = SceneNames.Town;
    public Button nextBtn = null!;

    private static VictoryView? current;

    public static VictoryView? Instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    public void Victory()
    {
        YieldToPhotos();
        Need<ViewDisplay>().Show();
        PlaySound();
        foreach (var effect in particles)
        {
            effect.Active = true;
            effect.Get<Particles>()?.Play();
        }
    }

    /// <summary>Opens the photo mode first. The panel comes when that closes.</summary>
    public void VictoryWithSrceenShotModel()
    {
        YieldToPhotos();
        ScreenShotManager.Instance?.Show();
    }

    public void Stop()
    {
        Need<ViewDisplay>().Hide();
        MyPlaySound.Stop(Sfx.Fanfare);
        HideParticles();
    }

    public void PlaySound() => MyPlaySound.Play(Sfx.Fanfare);

    public void ToMap() => MySceneLoader.LoadScene(nextSceneName);

    protected override void OnWake() => Instance = this;

    // Gone with its level, it would keep that whole level in memory until another level wakes its own.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    protected override void OnStart()
    {
        HideParticles();
        nextBtn.Clicked.Add(ToMap);
    }

    private void YieldToPhotos() => Get<DisplayWithSS>()?.IsActive = true;

    private void HideParticles() => Array.ForEach(particles, effect => effect.Active = false);
}
