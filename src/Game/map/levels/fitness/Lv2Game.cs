namespace SunnyLane.Game;

/// <summary>What the fitness games share: the level clock, a bar for the score, and a time-out of their own.</summary>
public abstract class Lv2Game : Finishable
{
    private const float BarStep = 0.2f;

    public Lv2ClockCtrl clockCtrl = null!;
    public ProgressBar2? progressBar;
    public int score;
    public int scoreMax = 15;
    public bool isPlaying;

    /// <summary>The game's own delayed steps, which end with its station.</summary>
    protected string Timers => $"{GetType().Name} {GetHashCode()}";

    public abstract void Play();

    public virtual void AddScore()
    {
        if (score >= scoreMax)
            return;
        score++;
        progressBar?.UpdateValue((float)score / scoreMax, BarStep);
        if (score == scoreMax)
            MyVantrel.Run(BarStep, Timers, () => progressBar?.Hide());
    }

    public virtual void Victory()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        progressBar?.Hide();
        Lv2GameManager.Instance.Victory();
    }

    public virtual void Failure()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        clockCtrl.Stop();
        progressBar?.Hide();
        Lv2GameManager.Instance.Failure();
    }

    /// <summary>Stops the game where it is: its time-out, its clock and its bar go, and nothing is decided.</summary>
    public virtual void EndStation()
    {
        isPlaying = false;
        MyVantrel.Kill(Timers);
        clockCtrl.Cancel();
        progressBar?.Hide();
    }

    /// <summary>Sets the clock to the game's own time and starts it, with the game's time-out at its end.</summary>
    protected void StartClock(float seconds, Action timeOut)
    {
        clockCtrl.duration = seconds;
        clockCtrl.Play();
        MyVantrel.Run(seconds, Timers, timeOut);
    }
}
