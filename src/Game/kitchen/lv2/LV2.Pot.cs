namespace SunnyLane.Game;

public sealed partial class LV2
{
    /// <summary>The local heights of the pot on the stove, and of its lid.</summary>
    public const float PotY = 25,
        LidOnY = 40,
        LidOffY = 90;

    /// <summary>The jug is drawn pouring, so this is the angle at which it stands.</summary>
    public const float JugUpright = -56.83f;

    private const float RackDrop = 50;
    private const float PotatoInPotY = 13;
    private const float PotatoInPotScale = 0.8f;
    private const float PotFlameScale = 0.9f;
    private const float BoilTime = 2;

    /// <summary>The pot.</summary>
    public SceneObject zhuguo = null!;

    /// <summary>The swipes that take the lid off, twice, and put it on.</summary>
    public ArrowOrbitBtn arrow0 = null!;
    public ArrowOrbitBtn arrow1 = null!;

    /// <summary>The water jug.</summary>
    public DragImage_1 drag_shui = null!;

    /// <summary>The potato in its dish.</summary>
    public DragImage_0 tudouni = null!;

    /// <summary>The potato's zones, in the pot and beside it.</summary>
    public DropImage_0 drop_zhuguo = null!;
    public DropImage_0 drop_zhuguowai = null!;

    /// <summary>The mat under the dish of potatoes, which waits for it while it is in the pot.</summary>
    public SceneObject dianzi = null!;

    private SceneObject Lid => zhuguo["guogai"];
    private SceneObject Potato => tudouni.Owner;

    private void BringPot()
    {
        chaoguo.Active = panzi.Active = false;
        JinDu.instance.Finish_1();
        jdt["sanse"].Need<Image>().FillTo(0, Quick);
        View(dianzi).Show();
        View(Potato).Show();
        View(zhuguo).Show();
        InTurn((Slide, SetPotDown), (Quick, arrow0.Play));
    }

    private void SetPotDown()
    {
        MyPlaySound.Play(Globe.mojuluoxiaSound);
        zhuguo.MoveLocalYTo(PotY, Quick);
    }

    private void LiftLid()
    {
        MyPlaySound.Play(Globe.wupinruchangSound);
        Lid.MoveLocalYTo(LidOffY, Quick);
        After(Quick, () =>
        {
            Lid.Group.FadeTo(0, Blink);
            if (IsPotOn)
                OfferBoiledPotato();
            else
                View(drag_shui.hide_go!).Show(() => Drop(drag_shui, drop_guo), Slide);
        });
    }

    private void PourWater(SceneObject jug) => TipOver(jug, zhuguo["shui (1)"].Position, angle: 0, () => FillPot(jug));

    private void FillPot(SceneObject jug)
    {
        ParticleManager.Instance.Show(jug["GameObject"].Position, ParticleIndex.Water);
        MyPlaySound.Play(Globe.daoshuiSound);
        zhuguo["shui"].ScaleTo(1, PourTime);
        After(PourTime, () => TakeAway(jug, DropRackIn, upright: JugUpright));
    }

    private void DropRackIn()
    {
        MyPlaySound.Play(Globe.biziSound);
        zhuguo["bizi"].DropIn(Beat, Globe.mojuluoxiaSound, RackDrop);
        After(Beat, OfferPotato);
    }

    private void OfferPotato() =>
        tudouni.shou_hide!.Active = tudouni.traget!.Active = tudouni.Enabled = Potato.Group.Blocks = true;

    /// <summary>Takes the potato out of the player's hand, to a place.</summary>
    private void TakePotato(DropImage_0 zone, SceneObject place, float scale)
    {
        tudouni.Enabled = tudouni.shou_show!.Active = zone.Owner.Active = false;
        Potato.MoveTo(place.Position, Beat);
        Potato.ScaleTo(scale, Beat);
    }

    private void PutPotatoIn()
    {
        TakePotato(drop_zhuguo, zhuguo["tudouni"], PotatoInPotScale);
        InTurn((Beat, LowerPotato), (Beat, AskForLid));
    }

    private void LowerPotato()
    {
        MyPlaySound.Play(Globe.panziluoxiaSound);
        var layer = zhuguo["tudouni"].SiblingIndex;
        Potato.SetParent(zhuguo);
        Potato.SiblingIndex = layer;
        Potato.MoveLocalYTo(PotatoInPotY, Beat);
    }

    private void AskForLid()
    {
        // From now on a missed drag ends in the pot, behind its front wall.
        (tudouni.vectorStart, tudouni.SiblingIndex) = (Potato.Position, Potato.SiblingIndex);
        arrow1.Play();
    }

    private void CloseLid()
    {
        MyPlaySound.Play(Globe.mojuluoxiaSound);
        Lid.Group.Alpha = 1;
        Lid.MoveLocalYTo(LidOnY, Quick);
        After(Quick, OfferSwitch);
    }

    private void Boil()
    {
        Flame.LocalScale = Vec.All(PotFlameScale);
        Potato["热气"].Active = true;
        Potato["slices/cooked"].Group.FadeTo(1, BoilTime).Linear();
        Heat.FillTo(1, BoilTime);
        After(BoilTime, OfferSwitch);
    }

    private void OfferBoiledPotato()
    {
        (tudouni.shou_hide, tudouni.shou_show) = (tudouni.shou_show, drag_shui.shou_hide);
        tudouni.traget = drop_zhuguowai.Owner;
        OfferPotato();
    }
}
