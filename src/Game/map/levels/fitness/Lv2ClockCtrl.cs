namespace SunnyLane.Game;

/// <summary>The fitness level's wall clock: each game starts it with its own duration, and it hides when the time is up.</summary>
public sealed class Lv2ClockCtrl : Component
{
    private const float ShowTime = 0.8f;
    private const float TickGap = 0.5f;

    /// <summary>The long hand, and its turn.</summary>
    public SceneObject rotate1 = null!;
    public Vec angle1 = (0, 0, -720);

    /// <summary>The short hand, and its turn.</summary>
    public SceneObject rotate2 = null!;
    public Vec angle2 = (0, 0, -60);

    /// <summary>From Play to the clock hiding.</summary>
    public float duration = 3;

    /// <summary>The hands turn from zero to their angles, or back from them.</summary>
    public bool isClockwise = true;

    private ViewItemDisplay View => Need<ViewItemDisplay>();

    /// <summary>Its own ticks and its hiding, which a game's end may cancel.</summary>
    private string Timers => $"clock {GetHashCode()}";

    public void Play()
    {
        var delay = 0f;
        if (!View.isShowing)
        {
            View.Show();
            delay = ShowTime;
        }
        (rotate1.LocalAngles, rotate2.LocalAngles) = isClockwise ? (Vec.Zero, Vec.Zero) : (angle1, angle2);
        MyVantrel.Run(delay, Timers, () => Turn(duration - delay));
    }

    public void Stop()
    {
        rotate1.KillTweens();
        rotate2.KillTweens();
    }

    public void Show() => View.Show(true);

    public void Hide() => View.Hide();

    public void Test()
    {
        rotate1.LocalAngles = angle1;
        rotate1.TurnLocalTo((0, 0, 90), 3);
    }

    /// <summary>Ends a run at once: no more ticks, the hands stop and the clock goes.</summary>
    public void Cancel()
    {
        MyVantrel.Kill(Timers);
        Stop();
        Hide();
    }

    private void Turn(float seconds)
    {
        if (isClockwise)
        {
            MyKorbex.Rotate(rotate1, angle1, seconds);
            MyKorbex.Rotate(rotate2, angle2, seconds);
        }
        else
        {
            rotate1.TurnLocalTo(Vec.Zero, seconds).Linear();
            rotate2.TurnLocalTo(Vec.Zero, seconds).Linear();
        }
        var ticks = (int)MathF.Round(2 * seconds, MidpointRounding.ToEven);
        for (var i = 0; i < ticks; i++)
            MyVantrel.Run(i * TickGap, Timers, () => MyPlaySound.Play("钟表"));
        MyVantrel.Run(seconds, Timers, Hide);
    }
}
