/*
 * Runs the game of dragging old goods to a bin. Play readies the goods, LaJiTongAnim counts each
 * landing and calls Finish through Instance, and Finish raises finEvent 1.5 seconds later, after
 * the bin is told to hide.
 */
namespace SunnyLane.Game;

/// <summary>Throwing a shelf's old goods into the bin, each dragged there. The bin counts them and ends the game.</summary>
public class OldGoodsMoveOutGame : Component
{
    /// <summary>
    /// OldGoodsMoveOutGame2 replaces this array when it starts, so Play has to come after that.
    /// </summary>
    public DragItem[] dragItems = [];

    /// <summary>The bin.</summary>
    public SceneObject moveTarget = null!;
    public ViewItemDisplay laJiTongView = null!;
    public CallbackEvent finEvent = new();

    private const string HintKey = "MoveOutHint";

    public static OldGoodsMoveOutGame? Instance => Scenes.Find<OldGoodsMoveOutGame>();

    public void Play()
    {
        laJiTongView.Show();
        MyVantrel.Run(0.8f, () =>
        {
            foreach (var drag in dragItems)
            {
                drag.ChangeTarget(moveTarget);
                drag.Play();
                drag.Get<OldGoodsItem>()?.ShowOutLine();
            }
            // The goods are passed as a function, so the hint can look again at which still exist
            // as they are thrown away.
            MoveHint.Start(
                HintKey,
                () => dragItems.Where(drag => drag.Exists()).Select(drag => drag.Owner),
                moveTarget
            );
        });
    }

    public void AllItemHide()
    {
        foreach (var drag in dragItems)
            drag.Owner.Active = false;
    }

    public void Finish()
    {
        MoveHint.Stop(HintKey);
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        laJiTongView.Hide();
        MyVantrel.Run(1.5f, finEvent.Raise);
    }
}
