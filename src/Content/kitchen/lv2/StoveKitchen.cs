/*
 * Starts the stove scene and builds the stove itself, with its flame, heat gauge and dial. The
 * constructor makes the frame and the level object, and Build then queues the parts one by one.
 * The parts meet only through the stage, the frame and the level's fields, so their order matters:
 * a later part reads what an earlier one stored or named.
 */
namespace SunnyLane.Content;

/// <summary>The scene "lv2": the stove in the middle, and to either side of it whatever goes into the pan next.</summary>
public sealed partial class StoveKitchen
{
    /// <summary>Places on the stage are in units of this many pixels.</summary>
    private const float Zoom = 1.5f;

    private static readonly Vec BurnerPlace = (0, -105);
    private static readonly Vec LeftPlace = (-460, -140);
    private static readonly Vec RightPlace = (460, -140);

    private readonly KitchenFrame frame;
    private readonly LV2 level;

    private StoveKitchen(SceneObject canvas)
    {
        frame = new KitchenFrame(canvas, Art.StoveCorner.Backdrop, withOrderCard: false);
        frame.KittenAt((700, 274));
        // The initialiser runs before Add is called, so the level already has its Next button when
        // it joins the scene.
        level = frame.Root.Add(new LV2 { xiayibuBtn = frame.Next });
        Stage.Scaled(Zoom);
    }

    private SceneObject Stage => frame.Stage;

    public static void Build(SceneObject canvas)
    {
        // Build returns once the parts are queued, so callers can't count on the stage being
        // complete. Stove leads because others need its drop zone; PotatoZones ends the list
        // because it needs the potato, the jug and the pot's second arrow.
        var kitchen = new StoveKitchen(canvas);
        // In parts, so that behind the loading screen the kitchen can arrive over several frames.
        Scenes.Later(kitchen.Stove);
        Scenes.Later(kitchen.RawFood);
        Scenes.Later(kitchen.ServingPlate);
        Scenes.Later(kitchen.Wok);
        Scenes.Later(kitchen.Spatula);
        Scenes.Later(kitchen.Pot);
        Scenes.Later(kitchen.BoilingSteam);
        Scenes.Later(kitchen.Jug);
        Scenes.Later(kitchen.Potato);
        Scenes.Later(kitchen.Masher);
        Scenes.Later(kitchen.PotatoZones);
    }

    private void Stove()
    {
        var stove = Stage.Picture("luzao", Art.Cookware.Stove).At(BurnerPlace);
        stove.Child("huo").Inactive().Picture(Art.Cookware.Flames).With(new HintSway { swell = 0.025f });
        level.drop_guo = stove.DropZone("drop", distance: 190);
        // Raised from the burner to about the height of the pan: -105 + 110 = 5 on the stage.
        level.drop_guo.Owner.At(0, 110);

        var gauge = level.jdt = stove.Picture("jdt", Art.Cookware.Gauge).At(-66, -136);
        // The single colour starts empty and is filled later, while the band starts full but
        // faded, as does the needle.
        gauge.Picture("danse", Art.Cookware.Heat).Filled(Fill.FromLeft, 0);
        gauge.Picture("sanse", Art.Cookware.Band).Filled(Fill.FromLeft, 1).Faded();
        gauge.Picture("jiantou", Art.Cookware.Needle).At(LV2.MeatRaw, -2).Faded();

        var dial = level.anniu = stove.Picture("anniu", Art.Cookware.DialOff).At(170, -135);
        dial.Picture("kai", Art.Cookware.DialOn).Inactive();
        level.kaiguan = dial.TouchArea("kaiguan", 170, 150).Inactive().Add<Button>();
        // The hint lives in the hints layer and not on the stage, so the dial's position has to be
        // converted. The dial must be in place by then.
        level.shou_kaiguan = frame
            .Hints.TapHint("shou_kaiguan")
            .At(frame.Hints.ToLocal(dial.Position))
            .Turned(25)
            .Inactive();
    }
}
