/*
 * Runs the recorder's three buttons against a fake microphone and looks at the recording state,
 * the music and the measured level. Studio installs the device and builds the scene; Humming then
 * feeds the recorder a constant signal, so the loudest level is known beforehand. Microphone,
 * Music and Audio are static, so the checks read them directly and not through the component.
 */
namespace SunnyLane.Tests;

/// <summary>Recording the player and playing it back.</summary>
public sealed class MicrophoneButtonTests : GameTest
{
    private readonly Humming voice = new();

    [Fact]
    public void The_buttons_record_to_the_music_and_play_back_without_it()
    {
        var recorder = Studio(voice);
        Assert.Equal("设备有麦克风:hum", recorder.txt.Value);
        Game.Tap("record");
        // The second tap comes while recording is under way; Opened staying at 1 shows that the
        // device is not opened again.
        Game.Tap("record");
        Assert.Equal((1, true, Tunes.Fair), (voice.Opened, Microphone.IsRecording, Music.Current));
        Assert.Equal(Humming.Level, recorder.GetMaxVolume(), 0.001);

        Game.Tap("stop");
        Game.Tap("listen");
        Assert.Equal(
            (false, null, true),
            (Microphone.IsRecording, Music.Current, Audio.IsPlaying(recorder.Recording!))
        );

        Game.Tap("record");
        // A new scene replaces the studio in the middle of a recording, which must end with it.
        Stage();
        Assert.False(Microphone.IsRecording);
        // The device is held in a static, so it is taken out again once the test is done.
        Microphone.Device = null;
    }

    [Fact]
    public void Without_a_microphone_the_buttons_only_start_and_stop_the_music()
    {
        var recorder = Studio(null);
        foreach (var button in (string[])["record", "stop", "listen"])
            Game.Tap(button);
        // The record tap may start the music, but the stop tap has to end it and the listen tap
        // must not bring it back, hence null.
        Assert.Equal(("设备没有麦克风", 0, null), (recorder.txt.Value, recorder.GetMaxVolume(), Music.Current));
    }

    private UseMicrophone Studio(IMicrophoneDevice? device)
    {
        // Set before the scene is built, because the device label is already filled in when Stage
        // returns.
        Microphone.Device = device;
        return Stage(canvas =>
            canvas.Add(
                new UseMicrophone
                {
                    txt = canvas.Label("device", "", 40, Colour.Black).Need<Text>(),
                    soundPowerTxt = canvas.Label("level", "", 40, Colour.Black).Need<Text>(),
                    Startbtn = canvas.TouchArea("record", 200, 200).At(-300, 0).Add<Button>(),
                    Endbtn = canvas.TouchArea("stop", 200, 200).Add<Button>(),
                    Playbtn = canvas.TouchArea("listen", 200, 200).At(300, 0).Add<Button>(),
                    bGSoundPlay = canvas.Add(new BGSoundPlay { BGMusic = Tunes.Fair }),
                }
            )
        );
    }

    /// <summary>Gives one buffer of a steady level in every frame.</summary>
    private sealed class Humming : IMicrophoneDevice
    {
        public const float Level = 0.5f;

        /// <summary>
        /// Starts below any time the clock gives, so that the first read is not taken for a repeat.
        /// </summary>
        private double lastRead = -1;

        public string Name => "hum";
        public int Opened { get; private set; }

        public bool Open() => ++Opened > 0;

        public void Close() { }

        public int Read(Span<float> output)
        {
            // A second read at the same clock time gets 0 samples, so a caller that reads until
            // nothing is left comes to an end within the frame.
            if (lastRead == Clock.RealNow)
                return 0;
            lastRead = Clock.RealNow;
            output.Fill(Level);
            return output.Length;
        }
    }
}
