/*
 * Runs an endless chain of fades in which even and odd legs go opposite ways, so Show and Hide
 * differ only in the direction of leg 0.
 */
namespace SunnyLane.Game;

/// <summary>Fades its image in, holds it, fades it out and waits, for ever.</summary>
public sealed class UIimageShowAndFade : LoopAnim
{
    public float showTime = 1,
        hideTime = 1;
    public float changeTime;
    public bool autoStart = true;

    public Image? image => Get<Image>();

    public void Show() => Run(showsFirst: true);

    public void Hide() => Run(showsFirst: false);

    protected override void AutoPlay()
    {
        if (autoStart)
            Show();
    }

    private void Run(bool showsFirst) =>
        Chain.Start(leg =>
        {
            var shows = int.IsEvenInteger(leg) ? showsFirst : !showsFirst;
            // The wait comes before the fade, so a fade in waits out hideTime and a fade out
            // showTime.
            var hold = shows ? hideTime : showTime;
            return image?.FadeTo(shows ? 1 : 0, changeTime).After(leg == 0 ? 0 : hold);
        });
}
