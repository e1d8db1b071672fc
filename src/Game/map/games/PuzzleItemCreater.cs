namespace SunnyLane.Game;

/// <summary>A button of the puzzle's piece list: pulled, it gives a piece to the arm at once; tapped, it sends one to the middle.</summary>
public sealed class PuzzleItemCreater : Component
{
    private const float ArriveTime = 0.5f;

    /// <summary>The piece that it makes.</summary>
    public SceneObject template = null!;

    /// <summary>The list that was stilled while a piece came out of it, until the finger is lifted.</summary>
    private ScrollView? stilled;

    public void CreateEntiry()
    {
        if (PuzzleCtrl.Instance is not { } puzzle)
            return;
        var piece = Make(puzzle);
        piece.ChangeDisplay(false);
        puzzle.OperateStart(piece);
        if (Owner.GetAbove<ScrollView>() is { } list)
            (list.Enabled, stilled) = (false, list);
    }

    public void CreateEntityAtCenter()
    {
        if (PuzzleCtrl.Instance is not { } puzzle)
            return;
        var piece = Make(puzzle);
        piece.ChangeDisplay(true);
        MyKorbex.Ray(piece.Owner, false);
        piece
            .Owner.MoveLocalTo(Vec.Zero, ArriveTime)
            .Then(() =>
            {
                puzzle.FinishCheck();
                MyKorbex.Ray(piece.Owner, true);
                puzzle.ShowBtn(piece);
            });
    }

    protected override void OnStart()
    {
        var pull = Ensure<DragDirectionCheckBtn>();
        pull.AddHorizontalListener(CreateEntiry);
        pull.AddVerticalListener(CreateEntiry);
        Ensure<Button>().Clicked.Add(CreateEntityAtCenter);
    }

    protected override void OnFrame()
    {
        if (stilled is null || Input.Held)
            return;
        stilled.OrNull()?.Enabled = true;
        stilled = null;
    }

    protected override void OnDisabled()
    {
        stilled.OrNull()?.Enabled = true;
        stilled = null;
    }

    private PuzzleItem Make(PuzzleCtrl puzzle)
    {
        MyPlaySound.Play(Sfx.LevelUp);
        var made = template.Clone();
        made.Active = true;
        made.SetParent(puzzle.factoryArea);
        made.LocalScale = Vec.One;
        made.Position = Owner.Position;
        var piece = made.Ensure<PuzzleItem>();
        piece.ScaleChange(piece.scaleValue);
        return piece;
    }
}
