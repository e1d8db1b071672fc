/*
 * Counts steps towards a maximum for counters that are kept by name. AddFun registers a counter
 * with its optional listeners, and AddScore looks it up and moves it on by one, raising its events
 * and, if the counter wants it, driving the current ProgressBar. A counter must be added before it
 * is scored, since a step for an unknown name only logs a warning.
 */
namespace SunnyLane.Game;

/// <summary>The scene's named step counters, which can drive its progress bar.</summary>
public sealed class MyCount : Singleton<MyCount>
{
    public List<CountInfo> countInfoList = [];

    public void AddFun(
        string funName,
        int scoreMax,
        bool showProgressBar,
        Action<float>? beforeValueChangeAction = null,
        Action<float>? afterValueChangeAction = null
    )
    {
        if (Named(funName) is not null)
        {
            Log.Warn("存在同名方法");
            return;
        }
        var counter = new CountInfo
        {
            funName = funName,
            scoreMax = scoreMax,
            showProgressBar = showProgressBar,
        };
        if (beforeValueChangeAction is not null)
            counter.beforeValueChangeEvent.Add(beforeValueChangeAction);
        if (afterValueChangeAction is not null)
            counter.afterValueChangeEvent.Add(afterValueChangeAction);
        countInfoList.Add(counter);
    }

    public void AddScore(string funName)
    {
        // A full counter ignores further steps without a warning. One with a scoreMax of 0 counts
        // as full, so Advance never divides by zero.
        if (Named(funName) is not { } counter)
            Log.Warn("error countInfo is null");
        else if (counter.score < counter.scoreMax)
            Advance(counter);
    }

    private static void Advance(CountInfo counter)
    {
        var bar = counter.showProgressBar ? ProgressBar.Instance : null;
        // The share after this step: with score 1 of 4 it is 0.5, while the "before" event gets
        // 0.25.
        var share = (counter.score + 1f) / counter.scoreMax;
        if (counter.score == 0)
            bar?.ShowWithZero();
        counter.beforeValueChangeEvent.Raise((float)counter.score / counter.scoreMax);
        counter.afterValueChangeEvent.Raise(share);
        // Raised only after both events, so a listener that reads the score still sees the old
        // count.
        counter.score++;
        bar?.StepTo(share);
        if (counter.score >= counter.scoreMax)
            bar?.HideAfterStep();
    }

    private CountInfo? Named(string funName) => countInfoList.Find(counter => counter.funName == funName);
}
