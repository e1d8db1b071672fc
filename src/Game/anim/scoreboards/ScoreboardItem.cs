namespace SunnyLane.Game;

/// <summary>One rolling reel of digits. The last picture of its strip repeats the first, so that it wraps unseen.</summary>
public sealed class ScoreboardItem : Component
{
    private const int None = -1;

    public SceneObject contentRect = null!;
    public float spentTimeWith1Num = 0.1f;

    /// <summary>The place on the strip.</summary>
    public int currentValue;

    /// <summary>The steps counted so far.</summary>
    public int currentTotalValue;
    public float numHeight = 55;
    public bool forwardMovement = true;

    private readonly TweenChain steps = new();
    private int endTotalValue = None;
    private int endValue = None;

    private int LastPlace => Math.Max(contentRect.ChildCount - 1, 1);

    private bool HasArrived =>
        (endValue >= 0 && endValue % LastPlace == currentValue % LastPlace)
        || (endTotalValue != None && endTotalValue == currentTotalValue);

    /// <summary>Rolls at least one step, until a digit shows.</summary>
    public void ToNum(int value)
    {
        endValue = value;
        Roll();
    }

    /// <summary>Counts steps from one number to another.</summary>
    public void ToTotalNum(int toValue, int fromValue = 0)
    {
        (endTotalValue, currentTotalValue, currentValue) = (toValue, fromValue, fromValue % LastPlace);
        if (toValue != fromValue)
        {
            Roll();
            return;
        }
        steps.Stop();
        JumpTo(currentValue);
    }

    public void LoopRun() => ToNum(None);

    private void Roll() => steps.Start(step => step > 0 && HasArrived ? null : Step());

    private Tween Step()
    {
        if (currentValue == (forwardMovement ? LastPlace : 0))
            JumpTo(LastPlace - currentValue);
        var way = forwardMovement ? 1 : -1;
        (currentValue, currentTotalValue) = (currentValue + way, currentTotalValue + way);
        return contentRect.MoveLocalYTo(numHeight * currentValue, spentTimeWith1Num).Linear();
    }

    private void JumpTo(int place) =>
        (currentValue, contentRect.LocalPosition) = (place, contentRect.LocalPosition with { Y = numHeight * place });
}
