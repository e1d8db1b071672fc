/*
 * Present is the way in: it stops a slide under way, puts both pieces away and, given apps and an
 * active owner, runs SlideIn. That brings in the first piece, then the second, then fills the
 * tiles and sets isPlaying. From then on OnFrame wiggles one tile at a time, as often as LimitExec
 * lets it.
 */
namespace SunnyLane.Game;

/// <summary>A board that slides in with a few recommended games, which then wiggle in turn.</summary>
public abstract class MoreGamesTray : Finishable
{
    protected const int TileCount = 3;
    private const float SlideSeconds = 0.3f;

    /// <summary>The piece that comes first, to its local origin.</summary>
    public SceneObject moveItem1 = null!,
        startPos1 = null!;

    /// <summary>The piece that follows, sideways.</summary>
    public SceneObject moveItem2 = null!,
        startPos2 = null!,
        endPos2 = null!;
    public RecommendedGameDisplayItem[] items = [];
    public bool isPlaying;
    public int RotateAnimIndex;

    /// <summary>Its apps come from the domestic server.</summary>
    protected abstract bool Domestic { get; }

    protected override void OnWake() => PutAway();

    protected override void OnFrame()
    {
        if (!isPlaying || items.Length == 0 || !LimitExec.Instance.IsUsable("RotateAnim", 1, this))
            return;
        items[RotateAnimIndex].RotateAnim();
        // The index wraps round: three tiles go 0, 1, 2, 0.
        RotateAnimIndex = (RotateAnimIndex + 1) % items.Length;
    }

    protected void Present(IReadOnlyList<RecommendedApp> apps)
    {
        StopRoutines();
        PutAway();
        if (apps.Count > 0 && Owner.ActiveInTree)
            RunRoutine(SlideIn(apps));
    }

    private void PutAway()
    {
        foreach (var piece in (SceneObject[])[moveItem1, moveItem2])
        {
            // Stopping the routine does not stop the tweens it started, and the first piece's
            // tween would go on to bring in the second.
            piece.KillTweens();
            MyKorbex.DisplayTran(piece, false);
        }
    }

    private void PutAwayIfBare()
    {
        if (!items.Any(tile => tile.Owner.Active))
            PutAway();
    }

    private IEnumerable<Wait> SlideIn(IReadOnlyList<RecommendedApp> apps)
    {
        Appear(moveItem1, startPos1)
            .MoveLocalTo(Vec.Zero, SlideSeconds)
            .Linear()
            .Then(() => Appear(moveItem2, startPos2).MoveXTo(endPos2.Position.X, SlideSeconds).Linear());
        // The two slides run one after the other, 0.3 s each, so the tiles are filled after 0.6 s,
        // when both should be in place.
        yield return Wait.Seconds(2 * SlideSeconds);
        RecommendedGameDisplayItem.ShowAll(items, apps, Domestic, PutAwayIfBare);
        isPlaying = true;
    }

    private static SceneObject Appear(SceneObject piece, SceneObject at)
    {
        MyKorbex.DisplayTran(piece, true);
        piece.Position = at.Position;
        return piece;
    }
}
