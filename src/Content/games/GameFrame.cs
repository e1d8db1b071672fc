namespace SunnyLane.Content;

/// <summary>
/// What every game of the stage and the funfair has: its room, its tune, the way home, the guide's hand and the
/// victory view. The controls keep to the corners above y = 350.
/// </summary>
internal sealed class GameFrame
{
    /// <summary>Above the game, and below the guide's hand.</summary>
    public const int HeldOrder = 90;

    public GameFrame(SceneObject canvas, Sprite backdrop, AudioClip tune, bool withBar = true, bool withVictory = true)
    {
        canvas.AddMusicAndEffects(tune);
        Room = canvas.Picture("backdrop", backdrop);
        Stage = canvas.Sheet("game");
        Bar = withBar ? canvas.SliderBar() : null;
        var buttons = canvas.Sheet("buttons").With(new LeftOutOfPhotos());
        buttons.Child(ObjectNames.AlwaysLive).TownButton();
        canvas.SettingsFan(Stage);
        Guide = canvas.AddGuide();
        Victory = withVictory ? canvas.VictoryPanel() : null;
        // The guide's own hand would show dimmed under the victory's veil.
        Victory?.nextBtn.Owner.TapHint().At(20, -20);
    }

    public SceneObject Room { get; }

    /// <summary>Where the game itself is built.</summary>
    public SceneObject Stage { get; }

    /// <summary>The scene's shared bar, at the top of the screen.</summary>
    public ProgressBar? Bar { get; }
    public Guide Guide { get; }
    public VictoryView? Victory { get; }
}
