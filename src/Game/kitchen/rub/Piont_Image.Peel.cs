namespace SunnyLane.Game;

public sealed partial class Piont_Image
{
    private const int ManyPieces = 10;
    private const float PeelThrow = 100;
    private const float PeelFadeTime = 0.1f;

    // The strokes at which the pieces fall, from the last piece down to piece 1.
    private static readonly int[] ManyPieceStrokes = [2, 4, 6, 8, 10, 12, 14, 16, 18, 19];
    private static readonly int[] FewPieceStrokes = [2, 5, 8, 10, 12, 15, 17];

    /// <summary>The children of <see cref="feis"/> fall off one by one, all but child 0.</summary>
    public bool isAnimi3;

    /// <summary>They fall straight up or down.</summary>
    public bool isAnimi3_Y;

    /// <summary>The peel, or the thing that turns.</summary>
    public SceneObject? feis;

    /// <summary>Throws one piece of peel to a side, +1 or -1.</summary>
    public void QuPi(int index, int direction)
    {
        if (feis?.Children.ElementAtOrDefault(index) is not { } piece)
            return;
        Vec way = isAnimi3_Y ? (0, direction) : (direction, EitherSide());
        piece
            .MoveLocalTo(piece.LocalPosition + way * PeelThrow, EffectTime)
            .Linear()
            .Then(() => piece.Group.FadeTo(0, PeelFadeTime).Linear().Then(() => piece.Active = false));
    }

    private static int EitherSide() => Dice.Range(0, 2) * 2 - 1;

    private void Peel()
    {
        var strokes = feis?.ChildCount >= ManyPieces ? ManyPieceStrokes : FewPieceStrokes;
        if (Array.IndexOf(strokes, num) is >= 0 and var fallen)
            QuPi(strokes.Length - fallen, EitherSide());
    }
}
