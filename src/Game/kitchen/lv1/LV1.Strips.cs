/*
 * Drives the knife work on the carrot and the cucumber up to the chopping. The first cuts trim the
 * ends, then AskForTurn puts the knife back and plays a swipe. BindStrips chains the rest, which
 * both share: a quarter turn, three cuts into strips, the turn back, and AskForKnife. The handlers
 * are bound once at the start, but look up Vegetable only when they run, after LandVegetable has
 * set the name.
 */
namespace SunnyLane.Game;

public sealed partial class LV1
{
    private const float QuarterTurn = -90;

    /// <summary>The carrot loses its top, is turned, cut into strips and turned back.</summary>
    public ArrowBtn_Collider arrow_huluobo0 = null!;
    public ArrowOrbitBtn arrow_huluobo1 = null!;
    public ArrowBtn_Collider arrow_huluobo2 = null!;
    public ArrowBtn_Collider arrow_huluobo3 = null!;
    public ArrowBtn_Collider arrow_huluobo4 = null!;
    public ArrowOrbitBtn arrow_huluobo5 = null!;

    /// <summary>The cucumber loses both ends, and goes on like the carrot.</summary>
    public ArrowBtn_Collider arrow_huanggua0 = null!;
    public ArrowBtn_Collider arrow_huanggua1 = null!;
    public ArrowOrbitBtn arrow_huanggua2 = null!;
    public ArrowBtn_Collider arrow_huanggua3 = null!;
    public ArrowBtn_Collider arrow_huanggua4 = null!;
    public ArrowBtn_Collider arrow_huanggua5 = null!;
    public ArrowOrbitBtn arrow_huanggua6 = null!;

    private void BindCarrot()
    {
        OnCut(arrow_huluobo0, () =>
        {
            Trim(Vegetable["qie/jingbu"], KitchenMoves.OffRight);
            AskForTurn(arrow_huluobo1);
        });
        BindStrips(
            arrow_huluobo1,
            [arrow_huluobo2, arrow_huluobo3, arrow_huluobo4],
            arrow_huluobo5,
            SliceCarrot,
            Globe.wupinruchangSound
        );
    }

    private void BindCucumber()
    {
        OnCut(arrow_huanggua0, () =>
        {
            Trim(Vegetable["qie/qutou"][1], KitchenMoves.OffLeft);
            NextCut(arrow_huanggua1, Beat);
        });
        OnCut(arrow_huanggua1, () =>
        {
            Trim(Vegetable["qie/qutou"][2], KitchenMoves.OffRight);
            AskForTurn(arrow_huanggua2);
        });
        BindStrips(
            arrow_huanggua2,
            [arrow_huanggua3, arrow_huanggua4, arrow_huanggua5],
            arrow_huanggua6,
            SliceCucumber
        );
    }

    private static void Trim(SceneObject end, float worldX)
    {
        MyPlaySound.Play(Globe.wupinruchangSound);
        ClearAway(end, worldX: worldX);
    }

    private void BindStrips(
        ArrowOrbitBtn turn,
        ArrowBtn_Collider[] cuts,
        ArrowOrbitBtn turnBack,
        Action<int> makeStrip,
        string? turnSound = null
    )
    {
        turn.finishEvent.Add(() => Turn(QuarterTurn, () => KnifeReady(cuts[0])));
        BindSlices(cuts, Beat, makeStrip, () => AskForTurn(turnBack));
        // The angle is a target and not a step, so 0 undoes the turn to -90.
        turnBack.finishEvent.Add(() => Turn(0, AskForKnife));

        void Turn(float angle, Action then)
        {
            MyPlaySound.Play(turnSound);
            Vegetable.TurnLocalTo(angle, Beat);
            // Waits as long as the turn takes, so the knife is not asked for while the food still
            // moves.
            After(Beat, then);
        }
    }

    private void AskForTurn(ArrowOrbitBtn swipe)
    {
        PutKnifeBack();
        After(Beat, swipe.Play);
    }

    /// <summary>
    /// Slices go from the high end while strips come from the low end: strip 0 hides child 4 and
    /// shows child 0, strip 2 hides child 2 and shows child 2.
    /// </summary>
    private void SliceCarrot(int strip) =>
        (Vegetable["qie/qiepian"][4 - strip].Active, Vegetable["qie/qietiao"][strip].Active) = (false, true);

    /// <summary>
    /// Both lists run upwards here, one apart: strip 0 hides child 1 and shows child 0, strip 2
    /// hides child 3 and shows child 2.
    /// </summary>
    private void SliceCucumber(int strip) =>
        (Vegetable["qie/qiepian"][1 + strip].Active, Vegetable["qie/qiepian/GameObject"][strip].Active) = (false, true);
}
