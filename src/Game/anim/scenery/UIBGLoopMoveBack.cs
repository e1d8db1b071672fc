namespace SunnyLane.Game;

/// <summary>An endless conveyor belt, laid from a handful of pieces that are used again and again.</summary>
public sealed class UIBGLoopMoveBack : LoopAnim
{
    private const int MostPieces = 6;

    /// <summary>The belt that moves, the holder of the pieces inside it, and the template of a piece.</summary>
    public SceneObject chuanSongDaiSlot = null!,
        chuanSongDaiDiZuoSlot = null!,
        chuanSongDaiDiZuoItemPrefab = null!;
    public List<SceneObject> chuanSongDaiDiZuoList = [];

    /// <summary>From one piece to the next.</summary>
    public int diZuoXOffset = -1370;

    /// <summary>How many pieces have been laid.</summary>
    public int diZuoItemCount;
    public float speed = 400;
    public CallbackEvent finEvent = new();

    public void Play()
    {
        EnsureRest();
        if (Chain.IsRunning || speed <= 0)
            return;
        Chain.Start(_ =>
        {
            LayPiece();
            return MyKorbex.AnchorMoveTo(chuanSongDaiSlot, (-diZuoXOffset, 0), Math.Abs(diZuoXOffset) / speed);
        });
    }

    public void Finish() => finEvent.Raise();

    protected override void RecordRest()
    {
        diZuoItemCount = chuanSongDaiDiZuoSlot.ChildCount;
        chuanSongDaiDiZuoList.AddRange(chuanSongDaiDiZuoSlot.Children);
    }

    private void LayPiece()
    {
        if (++diZuoItemCount <= MostPieces)
            chuanSongDaiDiZuoList.Add(GameObjectTools.CreateEntity(chuanSongDaiDiZuoItemPrefab, chuanSongDaiDiZuoSlot));
        chuanSongDaiDiZuoSlot.Children[^1].At(diZuoXOffset * diZuoItemCount, 0).SendToBack();
    }
}
