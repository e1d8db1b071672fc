/*
 * Strips the corn in two rounds that share one rub component. The first finish prepares the rub
 * for the other side and plays the turning swipe, which shows child "1" and allows rubbing again.
 * The second finish sends the cob off.
 */
namespace SunnyLane.Game;

public sealed partial class LV1
{
    private const float CobLift = 20;
    private const float CobLiftTime = 0.4f;
    private const float CobFlightTime = 0.6f;

    /// <summary>The swipe that turns the cob over.</summary>
    public ArrowOrbitBtn arrow_yumi3 = null!;

    private SceneObject Corn => caibanshang["yumi"];

    private void BindCorn()
    {
        Rub(Corn).finishEvent.Add(FinishCornSide);
        arrow_yumi3.finishEvent.Add(() =>
        {
            (Corn["2"].Active, Corn["1"].Active) = (false, true);
            SetRubbing(Corn, true);
        });
    }

    private void FinishCornSide()
    {
        SetRubbing(Corn, false);
        // Only the swipe shows "1" here, so its being active means that the second side is done.
        if (Corn["1"].Active)
        {
            SendCobOff();
            return;
        }
        var rub = Rub(Corn);
        rub.num = 0;
        rub.yumi_show = [.. Corn["yumili2"].Children.Select(kernels => kernels.Group)];
        rub.yumi_hide = [.. Corn["1"].Children.Skip(1).Select(kernels => kernels.Group)];
        arrow_yumi3.Play();
    }

    private void SendCobOff()
    {
        var cob = Corn["1"];
        cob.ShiftY(CobLift, CobLiftTime)
            .Linear()
            .Then(() =>
            {
                MyPlaySound.Play(Globe.wupinruchangSound);
                cob.FlyOff(duration: CobFlightTime).Linear();
            });
        // Waits 0.4 + 0.6 = 1 second, the lift plus the flight, before the knife leaves.
        After(CobLiftTime + CobFlightTime, () => View(RestingKnife).Hide(BringPlate, Slide));
    }
}
