namespace SunnyLane.Game;

/// <summary>Reward marks that pop up at one point, spin and fly into a target.</summary>
public abstract class MarkLauncher<T> : Singleton<T>
    where T : MarkLauncher<T>, new()
{
    private const float FirstScale = 0.1f;
    private const float WhooshDelay = 0.8f;
    private const float ChimeDelay = 2;
    private const float FadeTime = 0.5f;
    private const float LingerTime = 1;

    /// <summary>The default start.</summary>
    public SceneObject screenCenterPos = null!;

    /// <summary>The start of the current launch.</summary>
    public SceneObject pos1 = null!;

    /// <summary>The default end.</summary>
    public SceneObject pos2 = null!;

    protected abstract SceneObject? Template { get; }

    /// <summary>In seconds: how long a mark pops, when it takes off, and how long it flies.</summary>
    protected abstract (float Pop, float TakeOff, float Flight) Times { get; }

    public void Create(Vec endPos, int starCount) => Create(screenCenterPos.Position, endPos, starCount);

    public void Create(SceneObject endTran, int starCount) => Create(screenCenterPos.Position, endTran, starCount);

    public void Create(Vec startPos, Vec endPos, int starCount)
    {
        pos2.Position = endPos;
        Create(startPos, pos2, starCount);
    }

    public void Create(Vec startPos, SceneObject endTran, int starCount)
    {
        pos1.Position = startPos;
        Play(endTran, starCount);
    }

    public void Play(SceneObject? endTran, int starCount)
    {
        MyPlaySound.Play(Sfx.Appear);
        foreach (var offset in Offsets(starCount))
            CreateItem(offset * CoordinateConversion.UIDistance2World, endTran);
        MyVantrel.Run(WhooshDelay, () => MyPlaySound.Play(Sfx.Whoosh));
        MyVantrel.Run(ChimeDelay, MyPlaySound.SmallSuccess);
    }

    public void CreateItem(Vec offsetPos, SceneObject? endTran)
    {
        if (Template is null)
            return;
        var mark = GameObjectTools.CreateEntity(Template, Owner.Root);
        mark.Position = pos1.Position;
        mark.Scaled(FirstScale).ScaleTo(1, Times.Pop).Eased(Ease.OutQuint);
        mark.MoveTo(pos1.Position + offsetPos, Times.Pop).Eased(Ease.OutQuint);
        MyVantrel.Run(Times.Pop, () => MyKorbex.PunchRotation(mark));
        MyVantrel.Run(Times.TakeOff, () => Fly(mark, endTran ?? pos2));
    }

    // A manager that was made on demand has no markers, and stands in for them itself.
    protected override void OnWake()
    {
        screenCenterPos ??= Owner;
        pos1 ??= Owner.Child(nameof(pos1));
        pos2 ??= Owner.Child(nameof(pos2));
    }

    /// <summary>Where the marks of a launch pop up to, in UI units from its start.</summary>
    protected abstract Vec[] Offsets(int starCount);

    private void Fly(SceneObject mark, SceneObject target)
    {
        if (!target.Exists())
        {
            mark.Destroy();
            return;
        }
        mark.GetBelow<UIRotate>()?.PlayAnim();
        mark.SetParent(target);
        mark.MoveLocalTo(Vec.Zero, Times.Flight)
            .Then(() =>
            {
                MyKorbex.Fade(mark, 0, FadeTime);
                mark.Destroy(LingerTime);
            });
    }
}
