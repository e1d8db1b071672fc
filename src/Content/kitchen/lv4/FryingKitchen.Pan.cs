/*
 * Builds the frying half of the scene: the heat gauge, the stove with its switch and pan, and the
 * two tools that are dragged to the pan. Each step hangs named objects under the stage or the held
 * layer and hands the ones that the level drives to the level's fields. Stove must run before Oil
 * and Chopsticks, because Pan creates the drop zone that ToolSlot passes on. Many parts start
 * inactive, faded or at zero size, so that only the opening state shows.
 */
namespace SunnyLane.Content;

public sealed partial class FryingKitchen
{
    private const float StoveScale = 1.34f;

    /// <summary>Pixels to one unit of the needle's way.</summary>
    private const float NeedleZoom = 3;

    /// <summary>The hand must show the pick more than once while the cake is golden.</summary>
    private const float PickHintPeriod = 1.1f;

    private static readonly Vec PanPlace = (232, -44);
    private static readonly Vec ToolPlace = (802, -108);

    /// <summary>From the middle of the pan.</summary>
    private static readonly Vec Burner = (0, -216);
    private static readonly Vec CakeInPan = (0, 12);
    private static readonly Vec Spout = (0, 200);

    /// <summary>A ring of bubbles that starts once the cake has touched the oil.</summary>
    private static readonly ParticleStyle Sizzle = new()
    {
        Sprites = [Art.FryingThings.OilBubble],
        Delay = 0.45f,
        PerSecond = 90,
        Duration = float.PositiveInfinity,
        Radius = (170, 225),
        Speed = (0, 30),
        Life = (0.35f, 0.7f),
        Size = (0.5f, 1.15f),
        SizeOverLife = Curve.Through(0.3f, 0.9f, 1.1f),
    };

    private static readonly ParticleStyle BlackSmoke = Motes.Smoke(130) with
    {
        Tints = [Colour.Hex(0x5B535C), Colour.Hex(0x7B737D)],
        Duration = 0.35f,
        Gravity = -620,
        Life = (0.55f, 0.65f),
    };

    private static readonly ParticleStyle Drips = Motes.Pour(Art.Motes.Oil) with
    {
        Burst = 2,
        PerSecond = 14,
        Duration = 0.25f,
        Area = (130, 10),
        Heading = 270,
        Speed = (80, 160),
        Life = 0.25f,
        Size = (0.8f, 1.1f),
    };

    private void Gauge()
    {
        var gauge = Stage.Picture("jdt", Art.FryingTimer.Gauge).At(PanPlace.X - 50, 262);
        level.jdt_1 = gauge.Picture("jdt_1", Art.FryingTimer.Heat).Filled(Fill.FromLeft, 0).Need<Image>();
        // The holder and its shapes all start switched off, so a band shows only once both the
        // holder and one shape are active.
        var band = level.jdt_sanse = gauge.Child("sanse").Inactive();
        foreach (var shape in LV3.Shapes)
            band.Picture(shape, Art.FryingTimer[$"band-{shape}"]).Inactive();
        level.jdt_guang = band.Picture("guang", Art.FryingTimer.ReadyGlow).With(new HintSway { swell = 0.04f });
        level.jdt_guang.Inactive();
        // The holder enlarges by 3 and the needle shrinks to a third, so the needle keeps its size
        // while a local step of 10 carries it 30 units along the gauge.
        level.jdt_jiantou = gauge.Child("way").Scaled(NeedleZoom).Picture("jiantou", Art.FryingTimer.Needle);
        level.jdt_jiantou.Scaled(1 / NeedleZoom).Inactive();
    }

    private void Stove()
    {
        var guo = Stage.Child("guo").At(PanPlace);
        Switch(guo.Picture("stove", Art.Cookware.Stove).At(Burner).Scaled(StoveScale));
        // Added after the stove and before the pan, so that the flames are drawn between the two.
        var flames = guo.Child("huo").At(Burner + (0, -14)).Scaled(StoveScale * 1.12f).Inactive();
        flames.Picture(Art.Cookware.Flames).With(new HintSway { swell = 0.025f });
        Pan(guo);
        guo.Emitter("热气", KitchenBuilders.Steam).At(0, 40).Scaled(StoveScale).Inactive();
        guo.Emitter("黑烟", BlackSmoke).At(0, 70).Inactive();
    }

    private void Switch(SceneObject stove)
    {
        // The lit lamp hangs under "kai", which sits at the dial's origin, so this one offset lays
        // it exactly over the dark lamp.
        var lamp = new Vec(-84, 0);
        stove.Picture(Art.FryingTimer.Vents).At(-66, -136);
        var dial = level.anniu = stove.TouchArea("anniu", 170, 150).At(170, -135).With(new Button());
        dial.Need<Image>().TakesHits = false;
        dial.Picture(Art.Cookware.DialOff);
        dial.Picture(Art.FryingTimer.LampOff).At(lamp);
        dial.Picture("kai", Art.Cookware.DialOn).Inactive().Picture(Art.FryingTimer.LampOn).At(lamp);
        // The place is read back from the finished dial: PanPlace, Burner and 1.34 times (170,
        // -135) put it near (460, -441) on the stage. The hint follows if one of them changes, but
        // the dial has to be placed first.
        level.shou_kaiguan = frame.Hints.TapHint("shou_kaiguan").At(frame.Hints.ToLocal(dial.Position));
        level.shou_kaiguan.Turned(55).Inactive();
    }

    private void Pan(SceneObject stove)
    {
        var pan = level.chaoguo = stove.Picture("chaoguo", Art.FryingThings.Pan);
        // Zero scale keeps the oil out of sight until it is enlarged, and the cake is added later
        // so that it lies on top.
        pan.Picture("you", Art.FryingThings.Oil).At(0, -19).Scaled(0);
        level.drop = pan.DropZone("drop");

        var cake = pan.Child("bing").At(CakeInPan).Scaled(Zoom);
        var raw = Shapes(cake.Child("youzhaqian").At(0, LV4.PanFloor).Inactive(), "crumbed");
        // Across, this cancels the holder's zoom of 2; in height it leaves 0.66, which flattens
        // the ring of bubbles into an ellipse.
        raw.Emitter("sizzle", Sizzle).At(0, -14).Scaled(1 / Zoom, 0.66f / Zoom);
        var golden = Shapes(cake.Child("youzha").At(0, LV4.PanFloor).Faded(), "golden");
        Shapes(golden.Child("hu").Faded(), "burnt");

        // An empty marker in stage units at the cake's spot in the pan. It is a copy of the
        // position, so the cake must be in place before this runs.
        Stage.Child("kuaizi_go (1)").At(Stage.ToLocal(golden.Position));
        Stage.Child("youzhaqian").At(Screen.Width / 2 + 200, PanPlace.Y + 230);
    }

    private void Oil()
    {
        var resting = Stage.Picture("you_0", Art.FryingThings.OilBottle).At(ToolPlace);
        var held = frame.Held.Picture("you_go", Art.FryingThings.OilBottle);
        held.Child("GameObject").At(Spout);
        level.you = resting.View(DisplayAnimType.MoveRight);
        level.drag = ToolSlot("drag", resting, held);
        level.drag.drop = level.drop;

        // On its side, the bottle has its spout over the middle of the pan.
        Stage.Child("you_0 (1)").At(PanPlace + (Spout.Y, 170));
    }

    private void Chopsticks()
    {
        var held = level.kuaizi_go = frame.Held.Child("chopstick hand").Scaled(Zoom).Child("kuaizi_go");
        held.Child("GameObject").At(-10, -10);
        held.Emitter("滴油", Drips).At(0, -70).Scaled(1 / Zoom).Inactive();
        held.Picture(Art.FryingThings.FarStick).Scaled(1 / Zoom);
        // Added between the two sticks, so that the cake is drawn over the far one and under the
        // near one.
        var golden = Shapes(held.Child("youzha").Faded(), "golden");
        Shapes(golden.Child("hu").Inactive(), "burnt");
        held.Picture(Art.FryingThings.NearStick).Scaled(1 / Zoom);

        var resting = Stage
            .Picture("kuaizi", Art.FryingThings.Chopsticks)
            .At(ToolPlace)
            .Appears(DisplayAnimType.MoveRight);
        var slot = level.drag_kuaizi = ToolSlot("drag_kuaizi", resting, held);
        // The slot is disabled as well as inactive, so activating its owner is not enough to make
        // the chopsticks draggable.
        slot.Enabled = false;
        slot.Owner.With(new ClickRock2());
        // The search includes inactive objects because the hand may still be switched off; without
        // a hand below, this line would throw.
        slot.shou_hide!.GetBelow<HintHand>(includeInactive: true)!.period = PickHintPeriod;
    }

    private DragImage_1 ToolSlot(string name, SceneObject resting, SceneObject held)
    {
        var slot = frame.Hinted(Stage.DragSlot(name, resting, held), level.drop);
        slot.Owner.Sized(260, 500).Inactive();

        // A right hand would hang off the edge of the screen.
        slot.shou_hide!.Mirrored();
        return slot;
    }
}
