namespace SunnyLane.Game;

public sealed partial class LV4
{
    private const string PlainLook = "chushi";

    /// <summary>Each of these names both a bowl and the look that it gives the cake.</summary>
    private const string Flour = "mianfen";
    private const string Crumbs = "mianbaokang";

    /// <summary>The way up, or the way down.</summary>
    private const float HalfPat = 0.15f;
    private const float PatTime = 2 * HalfPat;
    private const float PuffFade = 0.1f;
    private static readonly Vec PuffSpread = (1.5f, 0.7f, 1);

    /// <summary>The floured cake, and the crumbed one.</summary>
    public DragImage_1 drag_mianfen = null!;
    public DragImage_1 drag_mianbaokang = null!;

    /// <summary>The zones of the flour and of the crumbs.</summary>
    public DropImage_1 drop_mainfen = null!;
    public DropImage_1 drop_mianbaokang = null!;

    /// <summary>The swipes round the two bowls.</summary>
    public ArrowOrbitBtn arrow_mianfen = null!;
    public ArrowOrbitBtn arrow_mianbaokang = null!;

    /// <summary>The looks of the cake that is being coated.</summary>
    public SceneObject? bing;

    private SceneObject Cake => bing ?? throw new InvalidOperationException("No cake is being coated yet.");

    /// <summary>Two pats.</summary>
    public static void PaiPai(SceneObject cake, SceneObject bowl) => Pat(cake, bowl, () => PaiPai2(cake, bowl));

    /// <summary>One pat.</summary>
    public static void PaiPai2(SceneObject cake, SceneObject bowl) => Pat(cake, bowl, then: null);

    /// <summary>A raw cake has been brought to the flour.</summary>
    public void Drop(string parentName, SceneObject zone, SceneObject dragged) =>
        LayInBowl(dragged.Need<DragImage_1>(), zone, Stage[Flour], arrow_mianfen);

    /// <summary>A floured cake has been brought to the crumbs.</summary>
    public void Drop1(string parentName, SceneObject zone, SceneObject dragged) =>
        LayInBowl(dragged.Need<DragImage_1>(), zone, Stage[Crumbs], arrow_mianbaokang);

    private static void Pat(SceneObject cake, SceneObject bowl, Action? then) =>
        cake.ShiftY(Hop, HalfPat).Linear().Then(() => Land(cake, bowl, then));

    // Each move waits for the one before it to end, or the cake would creep by what was left of that one.
    private static void Land(SceneObject cake, SceneObject bowl, Action? then)
    {
        var puff = bowl["tang"];
        puff.Group.Alpha = 1;
        puff.ScaleTo(PuffSpread, HalfPat);
        puff.Group.FadeTo(0, PuffFade).After(HalfPat).Then(() => puff.LocalScale = default);
        MyPlaySound.Play(Globe.paifenSound);
        cake.ShiftY(-Hop, HalfPat).Linear().Then(then);
    }

    private void LayInBowl(DragImage_1 slot, SceneObject zone, SceneObject bowl, ArrowOrbitBtn swipe)
    {
        slot.TakeOver();
        bing = slot.go[xingzhuang]["0"];
        slot.go.MoveTo(zone.Position, Beat)
            .Then(() =>
            {
                PaiPai(slot.go, bowl);
                After(2 * PatTime, swipe.Play);
            });
    }

    private void FinishFlouring() => Coat(Flour, drag_mianfen, from: drop_mainfen, to: drop_mianbaokang);

    private void FinishCrumbing() => Coat(Crumbs, drag_mianbaokang, from: drop_mianbaokang, to: drop);

    /// <summary>Flips the cake to its coated side, pats it down and offers it to the next zone.</summary>
    private void Coat(string coating, DragImage_1 coated, DropImage_1 from, DropImage_1 to)
    {
        Cake.ShiftY(Hop, Quick).Linear().Then(TurnAway);

        void TurnAway()
        {
            MyPlaySound.Play(Globe.wupinruchangSound);
            Cake.ScaleXTo(0, Quick).Linear().Then(TurnBack);
        }

        void TurnBack()
        {
            Cake.ShowOnly(coating);
            Cake.ScaleXTo(1, Quick).Linear().Then(() => Land(Cake, Stage[coating], PatDown));
        }

        void PatDown()
        {
            PaiPai2(Cake, Stage[coating]);
            coated.vector = from.Owner;
            After(PatTime, () => DropInit(to, coated));
        }
    }
}
