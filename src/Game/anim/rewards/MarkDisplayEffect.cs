namespace SunnyLane.Game;

/// <summary>The reward mark of a finished action: it pops up, wobbles, then spins into its target and fades.</summary>
public sealed class MarkDisplayEffect : Singleton<MarkDisplayEffect>
{
    public const float markFlyTime = 1;

    private const float Rise = 100;
    private const float PopTime = 0.15f;
    private const float TakeOffDelay = 0.4f;
    private const float FlightTime = 0.75f;

    /// <summary>The usual start, the start of the last launch, and the usual target.</summary>
    public SceneObject? screenCenterPos, pos1, pos2;
    public SceneObject? prefab;

    private Vec Centre => screenCenterPos?.Position ?? default;

    /// <summary>Flies from the middle of the screen to a hidden thing, which then appears.</summary>
    public void Show(SceneObject targetTran)
    {
        Create(targetTran.Position);
        MyVantrel.Run(markFlyTime, () => MyKorbex.Fade(targetTran, 1, 0.25f));
    }

    public void Show(SceneObject startPos, SceneObject endPos) => Create(startPos.Position, endPos.Position);

    public void Create(Vec endPos) => Create(Centre, endPos);

    public void Create(Vec startPos, Vec endPos)
    {
        pos2?.Position = endPos;
        Create(startPos, pos2);
    }

    public void Create(SceneObject? endTran) => Create(Centre, endTran);

    public void Create(Vec startPos, SceneObject? endTran)
    {
        pos1?.Position = startPos;
        Play(endTran);
    }

    public void Play(SceneObject? endTran = null)
    {
        MyPlaySound.Play("daojuchuxian");
        CreateItem(Vec.Up * Rise * CoordinateConversion.UIDistance2World, endTran);
        MyVantrel.Run(0.8f, () => MyPlaySound.Play("变身音效"));
        MyVantrel.Run(2, MyPlaySound.SmallSuccess);
    }

    public void CreateItem(Vec offsetPos, SceneObject? endTran)
    {
        if (prefab is null || pos1 is null)
            return;
        var mark = GameObjectTools.CreateEntity(prefab, Owner.Root).Scaled(0.1f);
        mark.Position = pos1.Position;
        mark.ScaleTo(1, PopTime).Eased(Ease.OutQuint);
        mark.MoveTo(mark.Position + offsetPos, PopTime).Eased(Ease.OutQuint);
        CallLater(PopTime, () => MyKorbex.PunchRotation(mark));
        CallLater(TakeOffDelay, () => Fly(mark, endTran ?? pos2));
    }

    private static void Fly(SceneObject mark, SceneObject? target)
    {
        if (!target.Exists())
        {
            mark.Destroy();
            return;
        }
        mark.GetBelow<UIRotate>()?.PlayAnim();
        mark.SetParent(target);
        mark.MoveLocalTo(Vec.Zero, FlightTime).Then(() =>
        {
            MyKorbex.Fade(mark, 0, 0.5f);
            mark.Destroy(1);
        });
    }
}
