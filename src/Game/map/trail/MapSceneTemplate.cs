namespace SunnyLane.Game;

/// <summary>The level map: levels open in order, and a marker goes to the chosen one before its scene loads.</summary>
public sealed class MapSceneTemplate : Component
{
    /// <summary>How the marker gets to the chosen level.</summary>
    public enum MoveType
    {
        Move,
        Fade,
    }

    private const int EveryLevel = 99;
    private const float ShadowDelay = 1.2f;
    private const float LoadDelay = 2.5f;

    private static readonly Vec Hop = (0, 30);

    /// <summary>Where the zoom brings the pressed button.</summary>
    public SceneObject targetTran = null!;
    public List<Button> buttons = [];

    /// <summary>Where the marker stands for each level. They can be pressed like the buttons.</summary>
    public List<SceneObject> marks = [];
    public SceneObject? playerMark;
    public List<ViewDisplay> viewDisplays = [];
    public List<ViewItemDisplay> viewItemDisplays = [];

    /// <summary>The template of the effect on the pressed button.</summary>
    public SceneObject EffectGO = null!;

    /// <summary>A shadow that fades in once the map has appeared.</summary>
    public SceneObject? yingZi;
    public MoveType moveType;
    public ScrollView? scrollRect;
    public ScaleController scaleController = null!;

    /// <summary>How far the zoom may shift the map.</summary>
    public float xMin,
        xMax,
        yMin,
        yMax;

    /// <summary>The scene of each level. Levels beyond its end load "LV" and their number.</summary>
    public string[] sceneNames = [];
    public AudioClip? BGMusic;
    public bool autoOpenAllLevel = true;

    /// <summary>Greets a marker that has faded across.</summary>
    public Particles? liZi;
    public string soundName = "";
    public bool LevelBtnIsClicked;
    public string levelName = "";

    private int LastLevel => Math.Clamp(PlayerSaveData.GetLastLevel(), 0, Math.Max(marks.Count - 1, 0));

    public void LevelBtnClick(int levelIndex)
    {
        if (levelIndex - 1 > PlayerSaveData.GetPassedLevel() || LevelBtnIsClicked)
            return;
        if (!MySceneLoader.CanLoad(LevelSceneName(levelIndex), this))
            return;
        LevelBtnIsClicked = true;
        if (scrollRect is not null)
            scrollRect.Horizontal = scrollRect.Vertical = false;
        MyPlaySound.Play(Globe.clickSound);
        var button = buttons[levelIndex].Owner;
        ZoomTo(button);
        EffectGO.Clone(button);
        if (playerMark is not null)
            SendMarker(playerMark, levelIndex);
        PlayerSaveData.SetLastLevel(levelIndex);
        levelName = LevelSceneName(levelIndex);
        if (soundName != "")
            MyVantrel.Run(1, () => MyPlaySound.Play(soundName));
        CallLater(LoadDelay, ToLevel);
    }

    public void ToLevel() => MySceneLoader.LoadScene(levelName);

    /// <summary>The scene of a level. Note the capitals of the default: "LV2" is not "Lv2".</summary>
    public string LevelSceneName(int levelIndex) => sceneNames.ElementAtOrDefault(levelIndex) ?? $"LV{levelIndex + 1}";

    /// <summary>Puts the marker on the level last played.</summary>
    public void LoadData()
    {
        if (playerMark is null || marks.Count == 0)
            return;
        playerMark.SetParent(marks[LastLevel]);
        (playerMark.LocalPosition, playerMark.LocalScale) = (Vec.Zero, Vec.One);
    }

    public void AllLevelUnlock() => PlayerSaveData.SetPassedLevel(EveryLevel);

    public void ClearPassedLevel() => PlayerSaveData.ClearPassedLevel();

    protected override void OnStart()
    {
        MyADManager.StaticShowBanner();
        MyVantrel.KillAll();
        if (autoOpenAllLevel)
            AllLevelUnlock();
        if (BGMusic is not null)
            Music.Play(BGMusic, crossFade: 0);
        Number(buttons.Select(button => button.Owner));
        Number(marks);
        viewDisplays.ForEach(view => view.Show());
        viewItemDisplays.ForEach(view => view.Show());
        MyVantrel.Run(ShadowDelay, () => MyKorbex.Fade(yingZi, 1, 0.5f));
        LevelBtnIsClicked = false;
        LoadData();
    }

    private void Number(IEnumerable<SceneObject> levels)
    {
        foreach (var (index, level) in levels.Index())
        {
            level.Name = $"{index}";
            level.Ensure<Button>().Clicked.Add(() => LevelBtnClick(index));
        }
    }

    private void ZoomTo(SceneObject button)
    {
        var shift = (targetTran.Position - button.Position) / CoordinateConversion.UIDistance2World;
        scaleController.zoomPos = shift.Flat.Clamped((xMin, yMin), (xMax, yMax));
        scaleController.ToZoom();
    }

    private void SendMarker(SceneObject marker, int levelIndex)
    {
        marker.GetBelow<UIJumpAnim>()?.Stop();
        if (moveType == MoveType.Move)
        {
            var walk = Need<PathMovementItem>();
            walk.currentPathIndex = LastLevel;
            walk.MoveTo(levelIndex);
            return;
        }
        MyKorbex.AnchorMoveToWithFade(marker, Hop, 0.25f);
        MyVantrel.Run(0.5f, () =>
        {
            marker.Position = marks[levelIndex].Position;
            MyKorbex.AnchorMoveToWithDisplay(marker, -Hop, 0.5f, returnOriginalPos: true);
        });
        MyVantrel.Run(1, () => ParticleManager.Play(liZi));
    }
}
