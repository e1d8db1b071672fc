namespace SunnyLane.Game;

/// <summary>The one switch that silences both music and effects.</summary>
public sealed class MusicBtnScript : Component
{
    private const float InitDelay = 0.5f;

    public Button btn = null!;
    public Sprite? openSprite;
    public Sprite? closeSprite;

    /// <summary>The picture that shows the state, if it is not the button's own.</summary>
    public Image? icon;

    /// <summary>Makes the effects follow the music's switch, which is the one that is saved.</summary>
    public static void ApplyStoredSwitch() => Sounds.MasterVolume = Music.IsOn ? 1 : 0;

    public void Init()
    {
        btn.Clicked.Add(Toggle);
        DisplayUpdate();
    }

    public void DisplayUpdate()
    {
        ApplyStoredSwitch();
        (icon ?? btn.Need<Image>()).Sprite = Music.IsOn ? openSprite : closeSprite;
    }

    public void ToggleBGMusic(bool on) => Music.IsOn = on;

    public void ToggleSoundFx(bool on) => Sounds.IsOn = on;

    protected override void OnStart()
    {
        DisplayUpdate();
        CallLater(nameof(Init), InitDelay);
    }

    private void Toggle()
    {
        MyPlaySound.PlayDef(SoundName.MusicBtn);
        Music.IsOn = !Music.IsOn;
        DisplayUpdate();
    }
}
