namespace SunnyLane.Game;

/// <summary>A knob that points at the finger, and is set when it is let go between two marks.</summary>
public sealed class OvenKnobCtrl : Finishable
{
    private const float FadeTime = 0.5f;

    public SceneObject rotateSlot = null!;

    /// <summary>The marks.</summary>
    public SceneObject? biaoShiPack;

    /// <summary>Turned to the greatest and to the least angle that will do.</summary>
    public SceneObject startPos = null!,
        endPos = null!;
    public bool isPlaying;

    public void Play() => ShowMarks(true);

    public override void Finish()
    {
        ShowMarks(false);
        base.Finish();
    }

    /// <summary>Runs down to zero, like a timer.</summary>
    public void Back0(float time) => MyKorbex.RotateAdd(rotateSlot, (0, 0, 360 - rotateSlot.LocalAngle), time);

    protected override void OnWake() => MyKorbex.FadeImmediate(biaoShiPack, 0);

    protected override void OnFrame()
    {
        if (isPlaying && Input.Held)
            MyKorbex.LookAt(rotateSlot, Input.WorldPosition);
        else if (isPlaying && Input.Released)
            Check();
    }

    private void ShowMarks(bool shown) => MyKorbex.Fade(biaoShiPack, isPlaying = shown, FadeTime);

    private void Check()
    {
        var (angle, most, least) = (rotateSlot.Angles.Z, startPos.Angles.Z, endPos.Angles.Z);
        var isSet = angle >= least && angle <= most;
        Log.Trace($"rotateSlot:{angle} startPos:{most} endPos:{least} {(isSet ? "Finish" : "UnFinish")}");
        if (isSet)
            Finish();
    }
}
