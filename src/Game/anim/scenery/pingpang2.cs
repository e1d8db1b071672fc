namespace SunnyLane.Game;

/// <summary>A prop that bobs, with a short rest at the bottom.</summary>
public sealed class pingpang2 : LoopAnim
{
    private const float Reach = 10;
    private const float RestTime = 0.5f;

    public Vec startlocalPosition;
    public float m_time = 1;

    /// <summary>Off: it never moves.</summary>
    public bool isWS;

    protected override void RecordRest() => startlocalPosition = Owner.LocalPosition;

    protected override void AutoPlay()
    {
        if (isWS)
            Chain.Alternate(-Reach, Reach, offset =>
                Owner.MoveLocalYTo(startlocalPosition.Y + offset, m_time).After(offset > 0 ? RestTime : 0)
            );
    }
}
