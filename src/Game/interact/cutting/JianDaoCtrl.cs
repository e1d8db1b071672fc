namespace SunnyLane.Game;

/// <summary>"Scissors": the snip of two blades.</summary>
public sealed class JianDaoCtrl : Component
{
    private const string LoopKey = "JianDaoCtrlPlay";

    /// <summary>The blades.</summary>
    public SceneObject item1 = null!,
        item2 = null!;

    /// <summary>A snippet, copied under <see cref="export"/> by each snip.</summary>
    public SceneObject? prefab;
    public SceneObject? export;

    /// <summary>The time between looped snips. One snip takes its square.</summary>
    public float time = 0.5f;

    /// <summary>The first blade's angles when shut and when open. The second mirrors them.</summary>
    public Vec angle1 = (0, 0, 14),
        angle2 = (0, 0, -6);

    public void AnimPlay()
    {
        MyPlaySound.Play(Sfx.Snip);
        if (prefab is not null)
            GameObjectTools.CreateEntity(prefab, export).Active = true;
        Swing(item1, side: 1);
        Swing(item2, side: -1);
    }

    public void AnimLoopPlay() => LoopExec.Instance.Add(AnimPlay, time, LoopKey);

    public void AnimLoopStop() => LoopExec.Instance.Remove(LoopKey);

    private void Swing(SceneObject blade, float side)
    {
        var quarter = time * time / 4;
        new Sequence(blade)
            .Append(blade.TurnLocalTo(angle1 * side, quarter))
            .Append(blade.TurnLocalTo(angle2 * side, 2 * quarter))
            .Append(blade.TurnLocalTo(Vec.Zero, quarter));
    }
}
