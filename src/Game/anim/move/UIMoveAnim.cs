/*
 * Runs one chain for each axis, so height and sideways drift draw their own random leg times and
 * can fall out of step. The rest pose is noted once and the ends of travel are computed from it,
 * so replaying does not shift the centre.
 */
namespace SunnyLane.Game;

/// <summary>Hovers its object up and down, from side to side, or both.</summary>
public sealed class UIMoveAnim : LoopAnim
{
    /// <summary>How far it strays each way; 0 keeps that axis still.</summary>
    public float OffsetY = 25,
        OffsetX;
    public float timeMin = 3,
        timeMax = 5;
    public bool StartTop = true,
        StartLeft = true;

    /// <summary>Mirrors it while it goes right.</summary>
    public bool turnChangeAngle;
    public bool AutoStart = true;
    public bool isLoop = true;
    public Vec defLocalPos,
        defAngle;

    private readonly TweenChain sideways = new();

    public float startY => defLocalPos.Y + OffsetY;
    public float endY => defLocalPos.Y - OffsetY;
    public float startX => defLocalPos.X - OffsetX;
    public float endX => defLocalPos.X + OffsetX;

    public void Play()
    {
        EnsureRest();
        Stop();
        // The flag passed along says which end comes next. From a rest y of 100 with OffsetY 25,
        // StartTop goes to 125 first, then to 75; with isLoop off it stays at 125.
        if (OffsetY != 0)
            Chain.Alternate(
                StartTop,
                !StartTop,
                up => Owner.MoveLocalYTo(up ? startY : endY, LegTime()).Linear(),
                () => isLoop
            );
        if (OffsetX != 0)
            sideways.Alternate(StartLeft, !StartLeft, GoSideways, () => isLoop);
    }

    public void Stop() => Owner.KillTweens();

    public void BackDefPos()
    {
        EnsureRest();
        Owner.LocalPosition = defLocalPos;
    }

    protected override void RecordRest() => (defLocalPos, defAngle) = (Owner.LocalPosition, Owner.LocalAngles);

    protected override void AutoPlay()
    {
        if (AutoStart)
            Play();
    }

    private float LegTime() => Dice.Range(timeMin, timeMax);

    private Tween GoSideways(bool left)
    {
        // Set from defAngle rather than added to the present angle, so the turns don't pile up.
        if (turnChangeAngle)
            Owner.LocalAngles = defAngle + (0, left ? 0 : 180);
        return Owner.MoveLocalXTo(left ? startX : endX, LegTime()).Linear();
    }
}
