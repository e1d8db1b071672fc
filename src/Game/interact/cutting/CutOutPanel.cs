namespace SunnyLane.Game;

/// <summary>A shape that is cut out stretch by stretch. It is done when the scissors have no stretch left.</summary>
public abstract class CutOutPanel : Finishable
{
    public HuaXianCaiJianAnim[] huaXianCaiJianAnims = [];

    /// <summary>The scissors.</summary>
    public DragItem dragItem = null!;

    public void Play()
    {
        MyKorbex.DisplayTran(Owner, true);
        dragItem.ChangeTarget(Array.ConvertAll(huaXianCaiJianAnims, stretch => stretch.Owner));
        dragItem.finEvent.ChangeListener(Finish);
        dragItem.Play();
    }

    protected override void OnStart()
    {
        foreach (var (index, stretch) in huaXianCaiJianAnims.Index())
            stretch.animEvent.Add(() => ShowCut(index));
    }

    protected abstract void ShowCut(int index);
}
