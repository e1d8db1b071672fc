namespace SunnyLane.Content;

public sealed partial class StoveKitchen
{
    private const float JugScale = 1.12f;

    private void Pot()
    {
        var pot = level.zhuguo = Stage.Picture("zhuguo", Art.Cookware.PotBack).At(0, LV2.PotY);
        pot.Picture("shui", Art.Cookware.Water).At(0, -4).Scaled(0);
        pot.Picture("bizi", Art.Cookware.Rack).At(0, 6).Scaled(0.92f).Inactive();
        pot.Child("tudouni").At(0, 85);
        pot.Picture(Art.Cookware.PotFront);
        pot.Picture("guogai", Art.Cookware.Lid).At(0, LV2.LidOnY);
        pot.Child("shui (1)").At(135, 155);

        LidSwipes(pot["guogai"]);

        // It arrives above the stove, and is then set down.
        pot.At(0, LV2.PotY + 40).Appears(DisplayAnimType.MoveUp);
    }

    private void LidSwipes(SceneObject lid)
    {
        level.arrow0 = frame.Hints.Swipe("arrow0", TrackPath.Straight((0, 290), (0, 480)), reusable: true).WithHand();

        // The lid itself is out of sight by then, so the swipe that puts it on shows one, high above the potato.
        level.arrow1 = frame.Hints.Swipe("arrow1", TrackPath.Straight((0, 330), (0, 130))).WithHand();
        var raised = level.arrow1.Owner.Picture(Art.Cookware.Lid).At(0, 320).Scaled(Zoom);
        raised.SendToBack();
        level.arrow1.finishEvent.Wire(() => (lid.Position, raised.Active) = (raised.Position, false));

        // The arrows keep clear of the knob, but a child may well take hold of it.
        level.arrow0.btnParent[0].Sized(400, 300);
        level.arrow1.btnParent[0].Sized(300, 300);
    }

    /// <summary>Puffs that escape from under the lid for as long as the flame burns under the pot.</summary>
    private void BoilingSteam()
    {
        var puffs = Stage["luzao/huo"].Child("puffs").At(0, 185).Ordered(1).Inactive();
        var puff = KitchenBuilders.Steam with
        {
            Sprites = [Art.StoveFood.Puff],
            PerSecond = 5,
            Delay = 0.3f,
            Area = (20, 20),
            Heading = (55, 80),
            Life = (0.9f, 1.2f),
            Speed = (90, 120),
        };
        puffs.Emitter("right", puff).At(185, 0);
        puffs.Emitter("left", puff).At(-185, 0).Mirrored();
        level.arrow1.finishEvent.Wire(() => puffs.Active = true);
    }

    private void Jug()
    {
        var standing = Stage.Picture("shui", Art.Cookware.Jug).At(RightPlace).Scaled(JugScale);
        var held = frame.Held.Child("shui").Scaled(Zoom).Turned(LV2.JugUpright);
        var picture = held.Picture(Art.Cookware.Jug).Scaled(JugScale).Turned(-LV2.JugUpright);
        held.Child("GameObject").At(held.ToLocal(picture.ToWorld((-72, 80))));

        var slot = level.drag_shui = Stage.DragSlot("drag_shui", standing, held);
        slot.Owner.Inactive();
        slot.shou_show = frame.TargetHint(level.drop_guo.Owner);
        standing.Appears(DisplayAnimType.MoveRight);
    }

    private void Potato()
    {
        // The mat stays behind when the dish goes into the pot, to show where the potatoes come back to.
        level.dianzi = Stage
            .Picture("dianzi", Art.Cookware.Trivet)
            .At(LeftPlace + (4, -60))
            .Scaled(0.78f)
            .Appears(DisplayAnimType.Move);
        var dish = Stage.TouchArea("tudouni", 340, 260).At(LeftPlace);
        dish.Picture(Art.KitchenTools.ContactShadow).At(8, -88).Scaled(1.4f, 1.15f);
        dish.Picture(Art.Cooked.DishBack);
        var slices = dish.Child("slices").At(0, 6).Scaled(0.66f, 0.62f).Solid();
        slices.Picture(Art.Chopped.Tudou);
        slices.Picture("cooked", Art.StoveFood.Steamed).Faded();
        dish.Picture("chunks", Art.StoveFood.Chunks).Faded().Solid();
        dish.Picture("lumps", Art.StoveFood.Lumps).Faded().Solid();
        dish.Picture("mash", Art.Cooked.Mash).At(0, -5).Scaled(1.05f).Faded().Solid();
        dish.Picture(Art.Cooked.DishFront);
        dish.Emitter("热气", KitchenBuilders.Steam).At(0, 80).Inactive();
        level.tudouni = dish.Add(new DragImage_0 { Enabled = false });
        dish.With(new ClickRock()).Appears(DisplayAnimType.Move);
    }

    private void Masher()
    {
        const float zoom = Zoom * LV2.MashingScale;
        var dish = level.tudouni.Owner;
        var masher = dish.Picture("daosuiqi", Art.Cookware.Masher).At(0, LV2.MasherY + 60).Scaled(1.25f).Appears();
        var bar = dish.UprightRubBar("jindu0").At(226, 16).Scaled(1 / zoom).Appears();
        var rub = dish.RubArea(400, 320, hintAt: (0, -48));
        dish["jiantou"].Scaled(1 / zoom);
        (rub.jindutiao, rub.SoundName_loop) = (bar, Globe.jiaobanSound);
        rub.yumi_hide = [dish["slices"].Group, dish["chunks"].Group, dish["lumps"].Group];
        rub.yumi_show = [dish["chunks"].Group, dish["lumps"].Group, dish["mash"].Group];
        rub.StepsThrough(masher, (-25, 140), (-56, 98), (25, 140), (56, 98));
    }

    private void PotatoZones()
    {
        var (potato, jug) = (level.tudouni, level.drag_shui);
        var inside = level.drop_zhuguo = PotatoZone("drop_zhuguo", (0, LV2.PotY));
        var beside = level.drop_zhuguowai = PotatoZone("drop_zhuguowai", LeftPlace);
        potato.traget = inside.Owner;
        potato.shou_hide = frame.DragHint(potato.Owner, inside.Owner);

        // Once the lid is on, these two hints are lent to the potato's way out.
        potato.shou_show = Lent(frame.TargetHint(inside.Owner), later: frame.DragHint(potato.Owner, beside.Owner));
        jug.shou_hide = Lent(frame.DragHint(jug.Owner, level.drop_guo.Owner), later: frame.TargetHint(beside.Owner));
    }

    private DropImage_0 PotatoZone(string name, Vec place) =>
        Stage.TouchArea(name, 360, 380).At(place).Passable().Inactive().Add<DropImage_0>();

    /// <summary>A hint that shows one thing until the lid goes on, and another afterwards.</summary>
    private SceneObject Lent(SceneObject first, SceneObject later)
    {
        var hint = frame.Hints.Child($"{first.Name}, then {later.Name}").Inactive();
        first.SetParent(hint);
        later.SetParent(hint);
        first.Active = true;
        level.arrow1.finishEvent.Wire(() => (first.Active, later.Active) = (false, true));
        return hint;
    }
}
