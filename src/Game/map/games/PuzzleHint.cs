namespace SunnyLane.Game;

/// <summary>Teaches the puzzle the first time: a hand slides a piece from the shelf onto the hill until one stands there.</summary>
public sealed class PuzzleHint : Component
{
    public const string DoneKey = "PuzzleCtrl_guide";
    private const string LoopKey = "PuzzleHint";

    public PuzzleCtrl puzzle = null!;
    public SceneObject from = null!,
        to = null!;

    private bool showing;

    protected override void OnFrame()
    {
        if (Prefs.Has(DoneKey) || Guide.instance is not { } guide)
            return;
        if (puzzle.factoryArea.AllBelow<PuzzleItem>().Exists(piece => piece.isFirm && !piece.IsDying))
        {
            Prefs.SetInt(DoneKey, 1);
            guide.Cancel(LoopKey);
            guide.End();
            return;
        }
        var wanted = !puzzle.operatingArmCtrl.isActive;
        if (wanted == showing)
            return;
        showing = wanted;
        if (wanted)
            guide.CreateAtLoop(from, to, LoopKey);
        else
        {
            guide.Cancel(LoopKey);
            guide.End();
        }
    }
}
