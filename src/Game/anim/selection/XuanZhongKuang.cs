namespace SunnyLane.Game;

/// <summary>A selection frame: a spark that runs round its four corners.</summary>
public sealed class XuanZhongKuang : LoopAnim
{
    public SceneObject pos0 = null!,
        pos1 = null!,
        pos2 = null!,
        pos3 = null!;

    /// <summary>The spark.</summary>
    public SceneObject lizi = null!;

    /// <summary>Seconds for each side.</summary>
    public float time = 0.5f;

    private static XuanZhongKuang? current;

    public static XuanZhongKuang? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    public void Play()
    {
        EnsureRest();
        if (lizi.ActiveInTree)
            return;
        lizi.Active = true;
        SceneObject[] corners = [pos1, pos2, pos3, pos0];
        Chain.Start(side => lizi.MoveTo(corners[side % corners.Length].Position, time));
    }

    /// <summary>Moves the frame onto an object and starts again.</summary>
    public void Play1(SceneObject tran)
    {
        End();
        Owner.Position = tran.Position;
        lizi.Position = pos0.Position;
        Play();
    }

    public void End()
    {
        Hide();
        Chain.Stop();
    }

    public void Hide() => lizi.Active = false;

    protected override void OnWake() => instance = this;

    protected override void RecordRest() => (lizi.Position, lizi.Active) = (pos0.Position, false);
}
