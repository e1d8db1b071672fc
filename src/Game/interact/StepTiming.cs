namespace SunnyLane.Game;

/// <summary>Ways in which the scripted steps wait for things.</summary>
internal static class StepTiming
{
    /// <summary>How long a view is given to come or go.</summary>
    public const float ViewTime = 0.8f;

    /// <summary>Shows an object's view and goes on when it is there; at once if it has none.</summary>
    public static void EnterThen(this SceneObject item, Action next) =>
        AfterView(item, view => view.Show(checkIsShowing: true), next);

    /// <summary>Hides an object's view and goes on when it is gone; at once if it has none.</summary>
    public static void LeaveThen(this SceneObject item, Action next) => AfterView(item, view => view.Hide(), next);

    /// <summary>Moves the shared bar, which goes away once it is full.</summary>
    public static void ShowProgress(float share)
    {
        ProgressBar.Instance?.StepTo(share);
        if (share >= 1)
            ProgressBar.Instance?.HideAfterStep();
    }

    /// <summary>Does something now, and again at even intervals, so many times in all.</summary>
    public static void Repeat(int times, float interval, Action action)
    {
        if (times > 0)
            action();
        for (var i = 1; i < times; i++)
            MyVantrel.Run(i * interval, action);
    }

    private static void AfterView(SceneObject item, Action<ViewItemDisplay> change, Action next)
    {
        if (item.Get<ViewItemDisplay>() is { } view)
        {
            change(view);
            MyVantrel.Run(ViewTime, next);
        }
        else
            next();
    }
}
