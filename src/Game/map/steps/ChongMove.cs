/*
 * Play measures the ends of the path and the facing angles from where the insect stands, then
 * StartMove sets off. Each leg is a tween that starts the opposite leg when it ends, which keeps
 * the motion going until Stop kills both tweens. The vertical and horizontal legs run
 * independently, and an offset of zero leaves its axis out. PickUp stops the legs and PickDown
 * starts them again between the same ends.
 */
namespace SunnyLane.Game;

/// <summary>A crawling insect that goes to and fro, turning to face its way, until it is picked up or swatted.</summary>
public sealed class ChongMove : Component
{
    private const float TurnTime = 0.2f;

    public float OffsetY = 25;
    public float OffsetX;
    public bool StartTop = true;
    public bool StartLeft = true;
    public bool ChangeLookAtTop = true;
    public float timeMin = 3;
    public float timeMax = 5;

    /// <summary>Its shadow, which hides while it is held.</summary>
    public SceneObject? shadow;
    public float startY,
        endY,
        startX,
        endX;
    public Vec rotateTop,
        rotateDown,
        rotateLeft,
        rotateRight;

    /// <summary>The vertical and the horizontal leg that are running.</summary>
    public Tween? tweener1,
        tweener2;
    public bool isDead;

    /// <summary>
    /// Calling this again elsewhere would move the whole path, since the ends are centred on the
    /// current position; StartMove resumes without measuring.
    /// </summary>
    public void Play()
    {
        var at = Owner.LocalPosition;
        if (OffsetY != 0)
        {
            (startY, endY) = (at.Y + OffsetY, at.Y - OffsetY);
            // The angles it was placed with serve the leg opposite to the first one, and the first
            // leg gets the half turn. Placed at X = 0 with StartTop set, it has rotateTop.X = 180
            // and rotateDown.X = 0.
            rotateTop = rotateDown = Owner.LocalAngles;
            if (StartTop)
                rotateTop = rotateTop with { X = rotateTop.X + 180 };
            else
                rotateDown = rotateDown with { X = rotateDown.X + 180 };
        }
        // With at.X = 100 and OffsetX = 30, FlowLeft heads for 130 and FlowRight for 70.
        if (OffsetX != 0)
        {
            (startX, endX) = (at.X + OffsetX, at.X - OffsetX);
            rotateLeft = rotateRight = Owner.LocalAngles;
            if (StartLeft)
                rotateLeft = rotateLeft with { Y = rotateLeft.Y + 180 };
            else
                rotateRight = rotateRight with { Y = rotateRight.Y + 180 };
        }
        StartMove();
    }

    public void StartMove()
    {
        if (OffsetY != 0)
        {
            if (StartTop)
                FlowTop();
            else
                FlowDown();
        }
        if (OffsetX != 0)
        {
            if (StartLeft)
                FlowLeft();
            else
                FlowRight();
        }
    }

    public void FlowTop()
    {
        // The time is drawn afresh for each leg whatever its length, so the first leg, which
        // covers OffsetY from the middle, tends to be slower than later ones, which cover twice
        // that.
        tweener1 = Owner.MoveLocalYTo(startY, Leg()).Linear().Then(FlowDown);
        if (ChangeLookAtTop)
            Owner.TurnLocalTo(rotateTop, TurnTime);
    }

    public void FlowDown()
    {
        tweener1 = Owner.MoveLocalYTo(endY, Leg()).Linear().Then(FlowTop);
        if (ChangeLookAtTop)
            Owner.TurnLocalTo(rotateDown, TurnTime);
    }

    public void FlowLeft()
    {
        tweener2 = Owner.MoveLocalXTo(startX, Leg()).Linear().Then(FlowRight);
        Owner.TurnLocalTo(rotateLeft, TurnTime);
    }

    public void FlowRight()
    {
        tweener2 = Owner.MoveLocalXTo(endX, Leg()).Linear().Then(FlowLeft);
        Owner.TurnLocalTo(rotateRight, TurnTime);
    }

    public void Stop()
    {
        tweener1?.Kill();
        tweener2?.Kill();
    }

    /// <summary>The carry step has lifted it.</summary>
    public void PickUp()
    {
        Stop();
        MyPlaySound.Play(Sfx.BugSqueal);
        MyKorbex.FadeImmediate(shadow, 0);
    }

    public void PickDown()
    {
        StartMove();
        MyKorbex.FadeImmediate(shadow, 1);
    }

    public void BeKilled()
    {
        isDead = true;
        MyKorbex.FadeImmediate(Owner, 0);
        MyPlaySound.Play(Sfx.BugSwatted);
    }

    protected override void OnStart() => Play();

    private float Leg() => Dice.Range(timeMin, timeMax);
}
