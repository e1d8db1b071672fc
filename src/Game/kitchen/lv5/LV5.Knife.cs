namespace SunnyLane.Game;

public sealed partial class LV5
{
    /// <summary>How far a freshly cut piece slides, in local units.</summary>
    private const float Nudge = 10;

    /// <summary>The food in the open pop-up.</summary>
    public SceneObject? cai;

    private SceneObject Food => cai ?? throw new InvalidOperationException("No pop-up is open yet.");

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
        piece.ShiftX(by, Quick);
    }

    private static ArrowBtn_Collider AsCut(SceneObject gesture) => gesture.Need<ArrowBtn_Collider>();

    private static void OnSwipe(SceneObject track, Action step) => track.Need<ArrowTrack>().finishEvent.Add(step);

    private void TakeBoard(SceneObject popUp, string food) =>
        (cai, dao_drag) = (popUp[food], popUp["dao_drag"].Need<DragImage_1>());

    private void LetKnifeGo()
    {
        Knife.TakeOver();
        Knife.go.Active = false;
    }

    private void LayKnifeDown()
    {
        LetKnifeGo();
        Luoxia(Knife.hide_go!);
    }

    /// <summary>Three cuts, from the right, turn the four parts under "qiepian" into three slices.</summary>
    private void BindSlicing(SceneObject food, ArrowBtn_Collider[] tracks, Action then)
    {
        var (parts, slices) = (food["qiepian"], food["qiepian/qiehou"]);
        BindSlices(tracks, Quick, Slice, () =>
        {
            LayKnifeDown();
            After(Beat, then);
        });

        void Slice(int slice)
        {
            parts[tracks.Length - slice].Active = false;
            if (slice < slices.ChildCount)
                QieShow(slices[slice]);
        }
    }
}
