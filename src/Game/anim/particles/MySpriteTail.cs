/*
 * While isPlaying is true, a frame in which the object is more than one UI unit from the last
 * piece, and the interval has passed, lays a copy of its image there. LayPiece takes a piece from
 * tailItemList or makes one, and keeps it in tailItemUsingList until its fade ends and frees it
 * for reuse. Stop destroys the pieces of both lists.
 */
namespace SunnyLane.Game;

/// <summary>Leaves a trail of fading copies behind a moving picture.</summary>
public sealed class MySpriteTail : Component
{
    public float interval = 0.05f;
    public float duration = 0.5f;
    public SceneObject? tailParent;

    /// <summary>The free pieces, and those that are fading.</summary>
    public List<SceneObject> tailItemList = [],
        tailItemUsingList = [];
    public bool isPlaying = true;

    private Vec lastPos;

    public void Play() => isPlaying = true;

    public void Stop()
    {
        isPlaying = false;
        ArrayTools.DestoryAllItems(tailItemList.Concat(tailItemUsingList));
        (tailItemList, tailItemUsingList) = ([], []);
    }

    protected override void OnStart() => tailParent ??= Owner.Parent?.Parent ?? Owner.Parent;

    protected override void OnFrame()
    {
        var hasMoved = Owner.Position.DistanceTo(lastPos) > CoordinateConversion.UIDistance2World;
        if (isPlaying && hasMoved && LimitExec.Instance.IsUsable("CreateTail", interval, this))
            LayPiece();
    }

    private void LayPiece()
    {
        var piece = tailItemList.Count > 0 ? tailItemList[0] : NewPiece();
        tailItemList.Remove(piece);
        tailItemUsingList.Add(piece);
        piece.Position = lastPos = Owner.Position;
        piece.Group.Alpha = 1;
        piece.SendToBack();
        MyKorbex
            .Fade(piece, 0, duration)
            ?.Then(() =>
            {
                // Stop swaps in empty lists, so a fade that ends after it finds nothing to remove
                // and cannot put a destroyed piece back among the free ones.
                if (tailItemUsingList.Remove(piece))
                    tailItemList.Add(piece);
            });
    }

    private SceneObject NewPiece()
    {
        var piece = new SceneObject("Tail", tailParent)
        {
            SizeDelta = Owner.SizeDelta,
            Pivot = Owner.Pivot,
            LocalScale = Owner.LocalScale,
        };
        return piece.With(new Image { Sprite = Need<Image>().Sprite }).Passable();
    }
}
