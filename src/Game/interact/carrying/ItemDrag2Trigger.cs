/*
 * Recounts the whole array at each FinishCheck rather than keeping a tally, so the share follows
 * the state of the goods. When all are done, Finish moves both chains on and sends the message.
 */
namespace SunnyLane.Game;

/// <summary>Counts the goods that an <see cref="ItemTrigger"/> has dealt with, and ends the game at the last.</summary>
public sealed class ItemDrag2Trigger : Component
{
    public SceneObject StartBtn = null!;
    public SceneObject Hand = null!;
    public SceneObject?[] GoodsArray = [];
    public bool IsShowProgressBar = true;
    public MyMessage finMsg = new();
    public float completion;
    public FloatEvent CompletionChangeEvent = new();

    public void FinishCheck()
    {
        // An entry counts as done when it is null, destroyed or without a BoxTrigger.
        var done = GoodsArray.Count(goods => goods.OrNull()?.Get<BoxTrigger>() is null);
        // Three of four give 0.75; an empty array counts as complete, which avoids dividing zero
        // by zero.
        completion = GoodsArray.Length == 0 ? 1 : (float)done / GoodsArray.Length;
        CompletionChangeEvent.Raise(completion);
        var bar = IsShowProgressBar ? ProgressBar.Instance : null;
        if (bar is { isShowing: false })
            bar.ShowWithZero();
        bar?.StepTo(completion);
        if (done < GoodsArray.Length)
            return;
        Finish();
        bar?.Hide();
    }

    public void Finish()
    {
        StartBtn.Need<UIInteractiveManager>().PlayNext();
        Hand.Need<UIInteractiveManager>().PlayNext();
        finMsg.SendMessage();
    }
}
