/*
 * Shows a whisk, then lets the value of a touch control drive a cross-fade between two sets of
 * pictures. OnStart wires the control: its changes go to ShowValue and its end to Finish, which
 * hides the whisk and reports half a second later.
 */
namespace SunnyLane.Game;

/// <summary>"Stir": circling with a whisk fades one set of pictures into another.</summary>
public sealed class JiaoBanCtrl : Finishable
{
    private const float CrossFadeTime = 0.1f;
    private const float ExitTime = 0.5f;

    /// <summary>The whisk.</summary>
    public BlenderAnim jiaoBanBangView = null!;
    public RotatingTouchControl touchControl = null!;
    public SceneObject[] displayImgArray = [];
    public SceneObject[] hideImgArray = [];

    public void Play()
    {
        jiaoBanBangView.Show();
        MyVantrel.Run(StepTiming.ViewTime, touchControl.Play);
    }

    public override void Finish()
    {
        jiaoBanBangView.Hide();
        MyVantrel.Run(ExitTime, base.Finish);
    }

    protected override void OnStart()
    {
        touchControl.ValueChangeEvent.Add(ShowValue);
        touchControl.finEvent.Add(Finish);
        Array.ForEach(displayImgArray, picture => MyKorbex.FadeImmediate(picture, 0));
    }

    private void ShowValue(float value)
    {
        Array.ForEach(displayImgArray, picture => MyKorbex.Fade(picture, value, CrossFadeTime));
        // The two shares add up to 1: a value of 0.3 sends the first set to 0.3 and this one to
        // 0.7.
        Array.ForEach(hideImgArray, picture => MyKorbex.Fade(picture, 1 - value, CrossFadeTime));
    }
}
