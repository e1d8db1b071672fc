/*
 * Each showing books the next through a delayed call, which keeps the loop going.
 */
namespace SunnyLane.Game;

/// <summary>Flips through its pictures for ever.</summary>
public sealed class LoopDisplayItem : Component
{
    public SceneObject[] tranArray = [];
    public int currentIndex;
    public float time = 0.1f;

    public void ShowNext()
    {
        if (tranArray.Length == 0)
            return;
        // The index moves on before it shows: three pictures starting from 0 go 1, 2, 0.
        tranArray.RevealOnly(currentIndex = (currentIndex + 1) % tranArray.Length);
        // Without this, an extra call from outside would start a second loop beside the first.
        CancelCalls();
        CallLater(time, ShowNext);
    }

    protected override void OnStart()
    {
        (tranArray, currentIndex) = (tranArray.OrChildrenOf(Owner), 0);
        ShowNext();
    }
}
