namespace SunnyLane.Game;

/// <summary>The lock game: a needle turns about a dial, and a tap while it points at the mark scores. A miss starts over.</summary>
public sealed class UnlockGame : Finishable
{
    private const float ShowTime = 1;
    private const float PauseAfterMiss = 1.5f;
    private const float BarTime = 0.5f;

    /// <summary>How near the mark a tap must be, in degrees either way.</summary>
    public const float HitWindow = 10;

    /// <summary>How far past the mark the needle counts as having missed it, and how wide that window is.</summary>
    private const float PassedBy = 10;
    private const float PassedWindow = 5;

    /// <summary>A new mark this near the needle would sit in the window that fails, so it goes to the far side.</summary>
    private const float TooNear = 15;

    /// <summary>The mark; its local z angle is the angle to hit.</summary>
    public SceneObject target = null!;

    /// <summary>The needle; its local z angle is the needle's angle.</summary>
    public SceneObject moveItem = null!;
    public bool isClockwise = true;
    public float moveSpeed = 50;

    /// <summary>The needle angle being driven, not wrapped.</summary>
    public float lastAngleZ;
    public bool isPlaying;
    public int score;
    public int scoreMax = 3;

    /// <summary>Raised with each hit, and with each miss.</summary>
    public CallbackEvent hitEvent = new();
    public CallbackEvent failEvent = new();

    public void Play()
    {
        var view = Get<ViewItemDisplay>();
        if (view is { isShowing: false })
            view.Show();
        CallLater(ShowTime, Begin);
    }

    /// <summary>A tap on the lock.</summary>
    public void Click()
    {
        if (!isPlaying)
            return;
        if (GetValueABS() < HitWindow)
            AddScore();
        else
        {
            Log.Info("Fail");
            Fail();
        }
    }

    /// <summary>The needle has gone just past the mark. Angles are compared as they read back, without wrapping at 0.</summary>
    public void CheckFail()
    {
        var (needle, mark) = (moveItem.LocalAngle, target.LocalAngle);
        var passed = isClockwise ? mark - PassedBy : mark + PassedBy;
        if (Math.Abs(needle - passed) < PassedWindow)
            Fail();
    }

    /// <summary>The needle's angle from the mark, the short way round, in (-180, 180].</summary>
    public float GetValue() => Maths.TurnBetween(target.LocalAngle, moveItem.LocalAngle);

    public float GetValueABS() => Math.Abs(GetValue());

    public void AddScore()
    {
        score++;
        ProgressBar.Instance?.UpdateValue((float)score / scoreMax, BarTime);
        hitEvent.Raise();
        if (score >= scoreMax)
        {
            Finish();
            return;
        }
        isClockwise = !isClockwise;
        NewMark();
    }

    public void Fail()
    {
        isPlaying = false;
        isClockwise = !isClockwise;
        MyPlaySound.Play(Sfx.Wrong);
        failEvent.Raise();
        CallLater(PauseAfterMiss, Play);
    }

    public override void Finish()
    {
        isPlaying = false;
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        CallLater(PauseAfterMiss, () =>
        {
            Get<ViewItemDisplay>()?.Hide();
            base.Finish();
        });
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        CheckFail();
        if (!isPlaying)
            return;
        lastAngleZ += (isClockwise ? -1 : 1) * moveSpeed * Clock.Delta;
        moveItem.LocalAngle = lastAngleZ;
    }

    private void Begin()
    {
        lastAngleZ = moveItem.LocalAngle;
        NewMark();
        score = 0;
        isPlaying = true;
        if (ProgressBar.Instance is { } bar)
        {
            bar.ShowWithZero();
            bar.UpdateValue((float)score / scoreMax, BarTime);
        }
    }

    private void NewMark()
    {
        var drawn = Dice.Range(0f, 360);
        target.LocalAngle = Math.Abs(Maths.TurnBetween(lastAngleZ, drawn)) < TooNear ? lastAngleZ + 180 : drawn;
    }
}
