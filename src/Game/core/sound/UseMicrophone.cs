/*
 * Records from the microphone into Recording and plays that clip back, with the scene's music on
 * while recording and off during playback. OnStart wires the three buttons and reads the device
 * list, on which recording depends. Recording is shared by the start, playback and level-reading
 * methods, and each new start replaces it. OnDestroyed stops both the microphone and the clip.
 */
namespace SunnyLane.Game;

/// <summary>Three buttons that record the player singing along, stop, and play it back.</summary>
public sealed class UseMicrophone : Component
{
    private const float RecordingSeconds = 10;
    private const int MeterWindow = 128;
    private const float Silence = 0.01f;

    public Text txt = null!;
    public Text soundPowerTxt = null!;
    public Button Startbtn = null!;
    public Button Endbtn = null!;
    public Button Playbtn = null!;
    public BGSoundPlay bGSoundPlay = null!;
    public string[] devices = [];
    public float maxVolume;

    /// <summary>The latest recording.</summary>
    public RecordedClip? Recording { get; private set; }

    public bool isHaveMicrophone => devices.Length > 0;

    public void OnClickStartBtn()
    {
        // A second press during a recording changes nothing, so the clip under way is not
        // replaced.
        if (isHaveMicrophone && !Microphone.IsRecording)
            Recording = Microphone.Start(loop: true, RecordingSeconds);
    }

    public void OnClickEndBtn() => Microphone.Stop();

    public void OnClickPlayBtn()
    {
        if (!Microphone.IsRecording && Recording is not null)
            Audio.Play(Recording);
    }

    /// <summary>Reads and shows the level a moment ago.</summary>
    public float GetMaxVolume()
    {
        // Looks 127 samples back: at position 500 it reads sample 373, and below 127 there is
        // nothing to read yet, so the result is 0.
        var position = Microphone.Position - (MeterWindow - 1);
        if (position < 0 || Recording is null)
            return 0;
        // The span covers just the field itself, so one sample is written straight into maxVolume.
        Recording.ReadSamples(new Span<float>(ref maxVolume), position);
        soundPowerTxt.Value = maxVolume > Silence ? $"{maxVolume}" : "0";
        return maxVolume;
    }

    protected override void OnStart()
    {
        Startbtn.Clicked.Add(() =>
        {
            // Must come before the new recording replaces Recording, or the old clip could no
            // longer be reached to stop it.
            StopPlayback();
            bGSoundPlay.Play();
            OnClickStartBtn();
        });
        Endbtn.Clicked.Add(OnClickEndBtn);
        Playbtn.Clicked.Add(() =>
        {
            bGSoundPlay.Stop();
            OnClickPlayBtn();
        });
        devices = Microphone.Devices;
        txt.Value = isHaveMicrophone ? "设备有麦克风:" + devices[0] : "设备没有麦克风";
    }

    /// <summary>The microphone must not go on listening once its scene has gone.</summary>
    protected override void OnDestroyed()
    {
        Microphone.Stop();
        StopPlayback();
    }

    private void StopPlayback()
    {
        if (Recording is not null)
            Audio.Stop(Recording);
    }
}
