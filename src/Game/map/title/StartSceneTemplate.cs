/*
 * Runs the title screen from OnStart, which wires the start button, sets it pulsing, starts the
 * music and plays the title at once. The detail views follow by timer after 1.5 s. A click on the
 * button plays a sound and an effect, and a second timer then leads to ToMap, which loads the next
 * scene.
 */
namespace SunnyLane.Game;

/// <summary>The title screen: plays the title, brings in the rest, and leads to the map.</summary>
public sealed class StartSceneTemplate : Component
{
    private const float DetailDelay = 1.5f;
    private const float LoadDelay = 1.5f;

    public TitleDisplay? title;
    public TitleDisplay2? title2;
    public ViewDisplay? detailView;
    public ViewDisplay? detailView2;
    public ViewItemDisplay? EffectAfterShow;
    public SceneObject startBtn = null!;
    public string StartBtnClickSound = Sfx.Harp;

    /// <summary>The template of the effect on the start button.</summary>
    public SceneObject startEffect = null!;
    public AudioClip? BGMusic;
    public string NextSceneName = SceneNames.Town;

    public void TitleDisplay()
    {
        // Either title may be unset, so a scene can use one, both or neither.
        title?.Play();
        title2?.Play();
    }

    public void DetailDisplay()
    {
        detailView?.Show();
        detailView2?.Show();
        EffectAfterShow?.Show();
    }

    public void StartBtnClick()
    {
        MyPlaySound.Play(StartBtnClickSound);
        // The load waits 1.5 s, which leaves the sound and the effect time to be noticed.
        MyVantrel.Run(LoadDelay, ToMap);
        startEffect.Clone(startBtn).Position = startBtn.Position;
    }

    public void ToMap()
    {
        // Set before the load is asked for, so the choice is already in place when the next scene
        // starts.
        MapFaces.Current = MapFace.Town;
        MySceneLoader.LoadScene(NextSceneName);
    }

    protected override void OnStart()
    {
        startBtn.Ensure<Button>().Clicked.Add(StartBtnClick);
        var pulse = startBtn.Ensure<UIScaleAnim>();
        (pulse.scaleMin, pulse.scaleMax) = ((0.9f, 0.9f, 1), (1.2f, 1.2f, 1));
        (pulse.durationMin, pulse.durationMax, pulse.autoStart) = (1, 1, true);
        Music.Play(BGMusic, crossFade: 0);
        TitleDisplay();
        MyVantrel.Run(DetailDelay, DetailDisplay);
    }
}
