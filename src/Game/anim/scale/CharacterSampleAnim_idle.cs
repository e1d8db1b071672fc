/*
 * Each leg of the loop scales the figure and shifts its anchored height together, over one random
 * time, between sizeMax and sizeMin.
 */
namespace SunnyLane.Game;

/// <summary>The slow breathing of a standing figure, whose feet stay on the ground.</summary>
public sealed class CharacterSampleAnim_idle : LoopAnim
{
    public float sizeMin = 0.99f,
        sizeMax = 1.01f;
    public float timeMin = 10,
        timeMax = 15;

    /// <summary>Negative: the height of its rectangle.</summary>
    public float height = -1;
    public float origionY;
    public bool autoStart = true;

    public void PlayAnim()
    {
        EnsureRest();
        Chain.Alternate(sizeMax, sizeMin, BreatheTo);
    }

    protected override void RecordRest() =>
        (height, origionY) = (height < 0 ? Owner.SizeDelta.Y : height, Owner.AnchoredPosition.Y);

    protected override void AutoPlay()
    {
        if (autoStart)
            PlayAnim();
    }

    /// <summary>
    /// Half the growth is added to the height, which keeps the lower edge still if the pivot is in
    /// the middle: at height 400, size 1.01 lifts it by 2 and 0.99 lowers it by 2.
    /// </summary>
    private Tween BreatheTo(float size)
    {
        var seconds = Dice.Range(timeMin, timeMax);
        return new Sequence(Owner)
            .Append(Owner.ScaleTo(size, seconds))
            .Join(Owner.MoveAnchoredYTo(origionY + height / 2 * (size - 1), seconds));
    }
}
