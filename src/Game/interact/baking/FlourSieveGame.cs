namespace SunnyLane.Game;

/// <summary>Sifting: the flour is tipped into a sieve, which is then shaken.</summary>
public sealed class FlourSieveGame : Finishable
{
    private const float MoveTime = 0.5f;

    /// <summary>The panel with the sieve.</summary>
    public ViewItemDisplay mianFenShaiView = null!;

    /// <summary>The bowl of flour.</summary>
    public DragItem mianFenPanDragItem = null!;

    /// <summary>The sieve, and the place where it is shaken.</summary>
    public SceneObject mianFenShai = null!,
        mianFenShaiPos2 = null!;
    public DragItem mianFenShaiDragItem = null!;

    /// <summary>The hint to shake it.</summary>
    public SliderGuideCtrl mianFenHuaDongTiShi = null!;

    public void Play() =>
        mianFenShaiView.Show(() => mianFenPanDragItem.Owner.EnterThen(OfferFlour), StepTiming.ViewTime);

    public override void Finish()
    {
        mianFenHuaDongTiShi.Hide();
        mianFenShaiView.Hide(base.Finish, MoveTime);
    }

    private void OfferFlour()
    {
        mianFenPanDragItem.finEvent.AddOnce(MoveSieve);
        mianFenPanDragItem.Play();
    }

    private void MoveSieve()
    {
        mianFenHuaDongTiShi.Hide();
        mianFenShai.MoveTo(mianFenShaiPos2.Position, MoveTime);
        MyVantrel.Run(StepTiming.ViewTime, OfferSieve);
    }

    private void OfferSieve()
    {
        mianFenShaiDragItem.finEvent.AddOnce(Finish);
        mianFenShaiDragItem.Play();
        mianFenHuaDongTiShi.Play();
    }
}
