namespace SunnyLane.Game;

public sealed partial class LV2
{
    /// <summary>Where the gauge's needle starts and ends for the meat, and for the vegetable.</summary>
    public const float MeatRaw = -96,
        MeatDone = 13,
        VegetableRaw = 37,
        VegetableDone = 125;

    private const float PouringAngle = -30;
    private const float PouringSlide = 100;
    private const float SpatulaLift = 20;

    /// <summary>How far the stove makes way for the serving plate.</summary>
    private const float StoveShift = 150;

    /// <summary>The pat of butter waits on its dish, and hops from there into the wok.</summary>
    private const float ButterHop = 150;
    private static readonly Vec ButterInWok = (0, -22);

    /// <summary>The plates of raw meat and vegetable, with one child for each kind.</summary>
    public SceneObject rouPanzi = null!;
    public SceneObject shucaiPanzi = null!;

    /// <summary>The wok.</summary>
    public SceneObject chaoguo = null!;
    public DragImage_1 drag_rou = null!;
    public DragImage_1 drag_shucai = null!;

    /// <summary>Carries the wok itself to the serving plate.</summary>
    public DragImage_1 drag_guo = null!;
    public DropImage_1 drop_panzi = null!;

    /// <summary>The serving plate, whose child 0 is the filling.</summary>
    public SceneObject panzi = null!;

    private SceneObject Butter => chaoguo["huangyou"];
    private SceneObject WokFood => chaoguo["GameObject"];
    private SceneObject Spatula => Stage["chanzi"];
    private SceneObject Needle => jdt["jiantou"];
    private Piont_Image Stirring => Rub(chaoguo);

    /// <summary>The wok has been brought to the serving plate.</summary>
    public void Drop2(string parentName, SceneObject zone, SceneObject dragged)
    {
        dragged.Need<DragImage_1>().TakeOver();
        TipOver(chaoguo, PlaceOf("chaoguo"), PouringAngle, TipOut);
    }

    private SceneObject PiecesOf(string food) => WokFood[food]["sheng"];

    private void MeltButter()
    {
        chaoguo["热气"].Active = true;
        Butter.JumpLocalTo(ButterInWok, ButterHop, jumps: 1, Beat);
        Butter[0].DropIn(Beat, Globe.roudiaoSound);
        InTurn((Beat, Sizzle), (Beat, () => MeltTo(2)), (Beat, () => MeltTo(3)), (Beat, OfferMeat));

        void Sizzle()
        {
            MyPlaySound.Play(Globe.youzhaSound);
            Heat.FillTo(1, 3 * Beat).Linear();
            MeltTo(1);
        }

        void MeltTo(int frame)
        {
            Butter[frame - 1].Group.FadeTo(0, Beat).Linear();
            Butter[frame].Group.FadeTo(1, Beat).Linear();
        }
    }

    private void OfferMeat()
    {
        MyPlaySound.Stop(Globe.youzhaSound);
        drag_rou.Offer();
    }

    private void PourMeat(SceneObject plate) => Pour(plate, Globe.rou, then: BringSpatula);

    private void PourVegetable(SceneObject plate) =>
        Pour(plate, Globe.shucai, then: StirVegetable, whenIn: () => Needle.MoveLocalXTo(VegetableRaw, Quick));

    private void Pour(SceneObject plate, string food, Action then, Action? whenIn = null)
    {
        TipOver(plate, PlaceOf("rouxian"), PouringAngle, SlideOff);

        void SlideOff()
        {
            MyPlaySound.Play(Globe.daoruguoSound);
            plate[food].ShiftX(PouringSlide, Beat);
            InTurn((Beat, Land), (Quick, RightPlate));
        }

        void Land()
        {
            plate[food].Group.FadeTo(0, Quick);
            PiecesOf(food).Group.FadeTo(1, Quick);
        }

        void RightPlate()
        {
            MyPlaySound.Stop(Globe.daoruguoSound);
            TakeAway(plate, then, KitchenMoves.OffLeft);
            whenIn?.Invoke();
        }
    }

    private void BringSpatula()
    {
        // Its own picture gives way to that of its child, which does the stirring.
        Spatula.DropIn(Beat, Globe.panziluoxiaSound);
        Spatula.Need<Image>().TintTo(Colour.Clear, Blink);
        After(Beat, StirMeat);
    }

    private void StirMeat()
    {
        Heat.FillAmount = 0;
        FadeBand(1);
        (Stirring.jindutiao, Stirring.loposY, Stirring.loposY2) = (Needle, MeatRaw, MeatDone);
        Stirring.parent_animi6 = StartStirring(Globe.rou);
    }

    private void StirVegetable() => Stirring.parent_animi6_ = StartStirring(Globe.shucai);

    private SceneObject StartStirring(string food)
    {
        var pieces = PiecesOf(food);
        Stirring.canvas_show = Stirring.canvas_hide = pieces.Group;
        SetRubbing(chaoguo, true);
        return pieces;
    }

    private void FinishStirring()
    {
        // This also ends the sizzle and the tossing.
        SetRubbing(chaoguo, false);
        if (Stirring.loposY == MeatRaw)
        {
            (Stirring.num, Stirring.loposY, Stirring.loposY2) = (0, VegetableRaw, VegetableDone);
            Drop(drag_shucai, drop_guo);
        }
        else
        {
            PutSpatulaAway();
            OfferSwitch();
        }
    }

    private void PutSpatulaAway()
    {
        Spatula.ShiftY(SpatulaLift, Beat);
        Spatula.Need<Image>().TintTo(Colour.White, Blink);
        After(Quick, () =>
        {
            FadeBand(0);
            Spatula.Group.FadeTo(0, Blink);
        });
    }

    private void FadeBand(float alpha)
    {
        jdt["sanse"].Group.FadeTo(alpha, Blink);
        Needle.Group.FadeTo(alpha, Blink);
    }

    private void BringPlate()
    {
        chaoguo.MoveLocalXTo(ShiftStove(-StoveShift), Quick);
        View(panzi).Show(drag_guo.Offer, Slide);
    }

    /// <summary>Slides the stove along with the wok's slot and hint, and gives the local x at which they end.</summary>
    private float ShiftStove(float by)
    {
        var x = drag_guo.Owner.LocalPosition.X + by;
        foreach (var item in (SceneObject[])[drag_guo.Owner, Stove, drag_guo.shou_hide!])
            item.MoveLocalXTo(x, Quick);
        return x;
    }

    private void TipOut()
    {
        // With its pivot beyond the lip, the food runs out over it as it shrinks.
        var lip = chaoguo["GameObject (5)"];
        chaoguo["shang"].Group.FadeTo(0, Blink / 2);
        (WokFood.Pivot, WokFood.LocalPosition) = (lip.Pivot, lip.LocalPosition);
        MyPlaySound.Play(Globe.jiaobanSound);
        WokFood.ScaleTo(0, Beat);
        Butter.Group.FadeTo(0, Beat);
        panzi[0].ScaleTo(1, Beat);
        InTurn((Beat, RightWok), (Beat, ClearWokAway), (Beat, BringPot));
    }

    private void RightWok()
    {
        chaoguo["热气"].Active = false;
        MyPlaySound.Stop(Globe.jiaobanSound);
        chaoguo.TurnLocalTo(0, Beat);
    }

    private void ClearWokAway()
    {
        SendOff(chaoguo);
        panzi.FlyOff();
        ShiftStove(StoveShift);
    }
}
