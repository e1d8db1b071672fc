namespace SunnyLane.Game;

/// <summary>Stirring: after a press on its area a pointer follows the finger round, and every 30 degrees are a step.</summary>
public sealed class RotatingTouchControl2 : TurningControl
{
    private const float StepAngle = 30;

    public SceneObject touchArea = null!;

    /// <summary>Is turned to point up at the finger.</summary>
    public SceneObject touchRotate = null!;

    /// <summary>A hint that shows while the finger is up.</summary>
    public SceneObject? guideArrow;

    private float lastTouchAngle;
    private bool wasPlayed;

    public void Play() => touchArea.Active = wasPlayed = true;

    public void Finish() => touchArea.Active = startCheck = false;

    protected override void OnStart()
    {
        PointerDown.Listen(touchArea, () => SetStirring(true));
        (touchArea.Active, lastTouchAngle) = (wasPlayed, touchRotate.LocalAngle);
    }

    protected override void OnFrame()
    {
        if (startCheck && Input.Held)
            Stir();
        else if (startCheck)
            SetStirring(false);
    }

    private void SetStirring(bool stirs)
    {
        startCheck = stirs;
        MyKorbex.Fade(guideArrow, !stirs, FadeTime);
    }

    private void Stir()
    {
        MyKorbex.LookAt(touchRotate, Input.WorldPosition);
        if (!IsStepDue || Math.Abs(lastTouchAngle - touchRotate.LocalAngle) <= StepAngle)
            return;
        lastTouchAngle = touchRotate.LocalAngle;
        if (!Turn(Sfx.Stir))
            return;
        finMsg.SendMessage();
        Finish();
    }
}
