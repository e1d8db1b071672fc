namespace SunnyLane.Game;

/// <summary>Carries an object through a list of waypoints, once, several times or for ever.</summary>
public sealed class UIMovePath : LoopAnim
{
    private const float TurnTime = 0.2f;

    public bool autoStart;
    public float autoStartDelayTime;

    /// <summary>What moves: its own object, unless the scene names another.</summary>
    public SceneObject? moveTran;
    public List<SceneObject> posArray = [];

    /// <summary>Seconds to each waypoint. At uniform speed only their sum counts.</summary>
    public float[] timeArray = [];

    /// <summary>Makes the object a child of each waypoint in turn.</summary>
    public bool changeTranParent;
    public bool UniformSpeed = true;

    /// <summary>At uniform speed: travels to the first waypoint instead of jumping there.</summary>
    public bool isMoveToStartPos;
    public bool isEndWithStartPos;

    /// <summary>Extra passes; negative for no end.</summary>
    public int loopRound;
    public MyMessage finMsg = new();
    public CallbackEvent finEvent = new();
    public bool changeLocalAngleWithParent;

    /// <summary>Flips the object to face the way that it goes.</summary>
    public bool changeLookAt;
    public bool isLookAtRight = true;
    public bool isEndWithDefaultLookAt = true;
    public Vec defaultLookAt;
    public bool isDefaultLookAtRight;

    /// <summary>The next waypoint, and the extra passes begun.</summary>
    public int index,
        roundIndex;
    public Tween? rotateTweener;

    [Cloned]
    private bool isLaidOut;
    private bool isReporting;

    public float TotalTime => timeArray.Sum();

    private SceneObject Mover => moveTran ??= Owner;

    public Vec GetFirstPos() => posArray.FirstOrDefault().OrNull()?.Position ?? Vec.Zero;

    /// <summary>Starts from the first waypoint, in place of any run in progress.</summary>
    public void Move()
    {
        // An empty path ends at once, so a listener that restarts it would never return.
        if (isReporting && posArray.Count == 0)
            return;
        LayOut();
        (index, roundIndex) = (0, 0);
        if (isMoveToStartPos)
            ShareTimeByDistance(from: Mover.Position);
        Chain.Start(_ => NextSegment());
    }

    public void Move(int loopRound)
    {
        this.loopRound = loopRound;
        Move();
    }

    public void LoopMoveTest() => Move(-1);

    public void Stop()
    {
        Chain.Stop();
        Mover.KillTweens();
    }

    protected override void OnWake() => LayOut();

    protected override void AutoPlay()
    {
        if (autoStart)
            MyVantrel.Run(autoStartDelayTime, Move);
    }

    private void LayOut()
    {
        if (isLaidOut)
            return;
        isLaidOut = true;
        moveTran ??= Owner;
        (defaultLookAt, isDefaultLookAtRight) = (Owner.LocalAngles, isLookAtRight);
        if (isEndWithStartPos && posArray.Count > 0)
            posArray.Add(posArray[0]);
        ShareTimeByDistance(from: GetFirstPos());
    }

    private void ShareTimeByDistance(Vec from)
    {
        if (!UniformSpeed || posArray.Count == 0)
            return;
        var lengths = posArray
            .Select((point, i) => point.Position.DistanceTo(i == 0 ? from : posArray[i - 1].Position))
            .ToArray();
        // A path of no length still takes its time.
        if (lengths.Sum() == 0)
            lengths[^1] = 1;
        var (length, seconds) = (lengths.Sum(), TotalTime);
        timeArray = Array.ConvertAll(lengths, part => part * seconds / length);
    }

    private Tween? NextSegment()
    {
        if (index >= posArray.Count && !BeginPass())
        {
            EndRun();
            return null;
        }
        var (waypoint, seconds) = (posArray[index], timeArray.ElementAtOrDefault(index));
        index++;
        if (changeTranParent)
            Mover.SetParent(waypoint);
        var move = changeTranParent ? Mover.MoveLocalTo(Vec.Zero, seconds) : Mover.MoveTo(waypoint.Position, seconds);
        if (changeLocalAngleWithParent)
            Mover.TurnTo(Mover.Parent?.Angles ?? default, seconds);
        else if (changeLookAt)
            Face(right: waypoint.Position.X >= Mover.Position.X);
        return move.Linear();
    }

    private bool BeginPass()
    {
        if (posArray.Count == 0 || (loopRound >= 0 && roundIndex >= loopRound))
            return false;
        if (loopRound >= 0)
            roundIndex++;
        index = 0;
        return true;
    }

    private void Face(bool right)
    {
        if (right == isLookAtRight)
            return;
        rotateTweener?.Complete();
        isLookAtRight = right;
        rotateTweener = Mover.TurnLocalTo(Mover.LocalAngles + (0, 180), TurnTime);
    }

    private void EndRun()
    {
        if (changeLookAt && isEndWithDefaultLookAt)
            (rotateTweener, isLookAtRight) = (Mover.TurnLocalTo(defaultLookAt, TurnTime), isDefaultLookAtRight);
        isReporting = true;
        finMsg.SendMessage();
        finEvent.Raise();
        isReporting = false;
    }
}
