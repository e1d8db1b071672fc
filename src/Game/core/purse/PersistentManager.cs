namespace SunnyLane.Game;

/// <summary>A manager that lives for the whole run: the first to wake stays, and later copies destroy themselves.</summary>
public abstract class PersistentManager<T> : Component
    where T : PersistentManager<T>
{
    private static T? mInstance;

    /// <summary>The loaded manager. Until there is one, that of its template stands in, which never wakes or shows.</summary>
    public static T Instance =>
        mInstance.OrNull()
        ?? Scenes.Find<T>()
        ?? Templates.Find(typeof(T).Name)?.Get<T>()
        ?? throw new InvalidOperationException($"There is neither a {typeof(T).Name} nor a template for one.");

    /// <summary>The waking of the one that stays.</summary>
    protected abstract void OnTakeOffice();

    protected sealed override void OnWake()
    {
        if (mInstance.Exists())
        {
            Owner.Active = false;
            Owner.Destroy();
            return;
        }
        mInstance = (T)this;
        Owner.KeepAcrossScenes();
        OnTakeOffice();
    }
}
