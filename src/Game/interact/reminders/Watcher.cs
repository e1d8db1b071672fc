namespace SunnyLane.Game;

/// <summary>Beside something that the player is to work: hints for as long as that waits.</summary>
/// <typeparam name="T">What it watches.</typeparam>
public abstract class Watcher<T> : Finishable
    where T : Component
{
    private const float Interval = 3;
    private const float BounceTime = 0.5f;

    protected const float BounceSize = 0.2f;

    /// <summary>Off: it watches nothing, and <see cref="isActive"/> is the scene's to set.</summary>
    public bool isActiveWithDragItem = true;
    public T? dragItem;
    public bool isActive = true;

    /// <summary>Where it last put the guide's hand.</summary>
    private Vec? pointedAt;

    /// <summary>At most one hint in three seconds. A turn that finds a finger down is lost.</summary>
    protected virtual bool IsHintDue => LimitExec.Instance.IsUsable("Guide", Interval, this);

    /// <summary>One hint now.</summary>
    public abstract void Play();

    protected abstract bool IsWaiting(T watched);

    protected override void OnStart()
    {
        if (!isActiveWithDragItem)
            return;
        dragItem = Get<T>();
        isActive &= dragItem is not null;
        if (dragItem is null)
            Log.Error("Dragitem is null");
    }

    protected sealed override void OnFrame()
    {
        if (dragItem is not null)
            isActive = dragItem.Exists() && IsWaiting(dragItem);
        if (!isActive)
            WithdrawHand();
        else if (IsHintDue)
            Play();
    }

    protected void BounceTwice(Action bounce)
    {
        if (Input.Held)
            return;
        bounce();
        CallLater(BounceTime, () =>
        {
            if (!Input.Held)
                bounce();
        });
    }

    protected void PointAt(SceneObject place)
    {
        if (Input.Held)
            return;
        Guide.instance?.CreateAt(place);
        pointedAt = place.Position;
    }

    /// <summary>Its hand must not stay on something that is done, but a hint that another has given since stays.</summary>
    private void WithdrawHand()
    {
        if (pointedAt is not { } place)
            return;
        pointedAt = null;
        if (Guide.instance is { } guide && guide.IsPointingAt(place))
            guide.End();
    }
}
