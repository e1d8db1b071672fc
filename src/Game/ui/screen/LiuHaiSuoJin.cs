/*
 * Takes twice NotchDepth, 128, off its object's width on a notched landscape screen, working from
 * the size and position recorded at wake so that repeated calls don't add up.
 */
namespace SunnyLane.Game;

/// <summary>"Notch indent": narrows its object on a notched landscape screen.</summary>
public sealed class LiuHaiSuoJin : NotchAware
{
    public Vec sizeOld;
    public Vec anPosOld;

    public void UpdateHeight()
    {
        var indent = IsBangScreen() && Screen.Width >= Screen.Height ? 2 * NotchDepth : 0;
        (Owner.SizeDelta, Owner.AnchoredPosition) = (sizeOld - (indent, 0), anPosOld);
    }

    protected override void OnWake() => (sizeOld, anPosOld) = (Owner.SizeDelta, Owner.AnchoredPosition);

    protected override void OnStart() => UpdateHeight();
}
