namespace SunnyLane.Game;

public sealed partial class LV5
{
    /// <summary>How far a freshly cut piece slides, in local units.</summary>
    private const float Nudge = 10;

    /// <summary>The food in the open pop-up.</summary>
    public SceneObject cai = null!;

    /// <summary>The knife of the open pop-up.</summary>
    public DragImage_1 dao_drag = null!;

    /// <summary>A slice slides into its place.</summary>
    public void QieShow(SceneObject slice)
    {
        slice.Active = true;
        SlideIn(slice, Nudge);
    }

    /// <summary>Two halves fall apart.</summary>
    public void QieShow2(SceneObject halves)
    {
        halves.Active = true;
        SlideIn(halves[0], -Nudge);
        SlideIn(halves[1], Nudge);
    }

    private static void SlideIn(SceneObject piece, float by)
    {
        piece.LocalPosition -= (by, 0);
        piece.ShiftX(by, Settle);
    }

    private static void OnSwipe(SceneObject track, Action step) => track.Need<ArrowTrack>().finishEvent.Add(step);

    private static void OnCut(SceneObject track, Action step) => OnSwipe(track, () =>
        {
            MyPlaySound.Play(Globe.qieSound);
            step();
        });

    /// <summary>Sends something off the board, and goes on once it has left.</summary>
    private static void SendOff(SceneObject item, Action? then = null, float worldX = KitchenMoves.OffRight)
    {
        item.FlyOff(worldX);
        After(Beat, () =>
        {
            item.Active = false;
            then?.Invoke();
        });
    }

    private void TakeBoard(SceneObject popUp, string food) =>
        (cai, dao_drag) = (popUp[food], popUp["dao_drag"].Need<DragImage_1>());

    private void ArmKnife(SceneObject track)
    {
        dao_drag.arrow = track;
        dao_drag.Offer();
    }

    /// <summary>The next track shows after a moment, so that the player can cut on without lifting the finger.</summary>
    private void NextStroke(SceneObject track, float delay)
    {
        dao_drag.arrow = track;
        After(delay, dao_drag.ShowTrack);
    }

    private void LetKnifeGo()
    {
        dao_drag.TakeOver();
        dao_drag.go.Active = false;
    }

    private void LayKnifeDown()
    {
        LetKnifeGo();
        Luoxia(dao_drag.hide_go!);
    }

    /// <summary>Three cuts, from the right, turn the four parts under "qiepian" into three slices.</summary>
    private void BindSlicing(SceneObject food, SceneObject[] tracks, Action then)
    {
        var parts = food["qiepian"];
        foreach (var (cut, track) in tracks.Index())
            OnCut(track, () => Slice(cut));

        void Slice(int cut)
        {
            parts[tracks.Length - cut].Active = false;
            QieShow(parts["qiehou"][cut]);
            if (cut + 1 < tracks.Length)
            {
                NextStroke(tracks[cut + 1], Settle);
                return;
            }
            parts[0].Active = false;
            LayKnifeDown();
            After(Beat, then);
        }
    }
}
