namespace SunnyLane.Content;

internal static partial class PetWashScene
{
    /// <summary>Where the leaves are caught in the fur, and where the hand lathers, about the puppy's middle.</summary>
    private static readonly Vec[] LeafPlaces = [(-150, 210), (120, 60), (-80, -40)];

    private static readonly Vec[] LatherPlaces = [(0, 290), (-205, 110), (205, 110), (245, -20)];

    /// <summary>
    /// The tub is filled by holding the tap on, and a bubble bath is stirred into the water. The water is drawn in front
    /// of the puppy, so it is laid before the tub's front.
    /// </summary>
    private static void Bath(SceneObject work, List<CraftStory.Chapter> chapters)
    {
        var water = work.Child("water").At(0, -196);
        var level = water.Picture("level", Art.PetWash.TubWater).Scaled(1, 0.2f).Faded();
        var tap = work.Child("tap").At(-340, -60);
        var stream = tap.Picture("stream", Art.PetWash.TapStream).At(80, -10).Pivoted(0.5f, 1).Scaled(1, 0);
        var filling = tap.Picture("tap", Art.PetWash.Tap).Touchable().Add(new TouchBtn());
        filling.Owner.IsNextStep();
        var full = tap.Child("full").Add<MapCtrl>();
        filling.valueChangeEvent.Wire(share =>
        {
            var height = Math.Min(share, 1);
            level.Group.Alpha = height * 3;
            level.LocalScale = (1, 0.2f + 0.8f * height, 1);
            stream.LocalScale = (1, height < 1 ? 1 : 0, 1);
            if (share >= 1)
                filling.Finish();
        });
        filling.finEvent.Wire(() => MyKorbex.FadeWithRay(tap, 0, 0.4f));
        filling.finEvent.Wire(full.Finish);
        chapters.Add(Chapter(filling.Owner, full.finEvent));

        // Circling in the water turns the swirl, and the foam rises along the rim.
        var swirl = water.Picture("swirl", Art.PetWash.Swirl).At(-160, 0).Faded();
        var foam = water.Child("foam");
        foreach (var x in (float[])[-280, -120, 120, 280])
            foam.Picture($"foam {x}", Art.PetWash.Foam).At(x, 20).Scaled(0.8f);
        foam.Faded();
        var pool = water.Child("stirring").At(-160, 40).Sized(360, 240);
        var stir = pool.Stirs(swirl, steps: 12);
        var stirred = water.Child("stirred").Add<MapCtrl>();
        stir.finMsg = new(stirred.Owner, nameof(MapCtrl.Finish));
        stir.ValueChangeEvent.Wire(share => (foam.Group.Alpha, swirl.Group.Alpha) = (share, 1 - share / 2));
        chapters.Add(Chapter(stir.Owner, stirred.finEvent));
    }

    /// <summary>The leaves caught in the muddy fur are picked off with the mitt, one at a time.</summary>
    private static void Leaves(SceneObject work, SceneObject puppy, List<CraftStory.Chapter> chapters)
    {
        var leaves = puppy.Child("leaves");
        foreach (var (index, at) in LeafPlaces.Index())
            leaves.Picture($"leaf {index}", Art.PetWash.Leaf).At(at).Turned(40 * index - 30);
        var picked = work.Child("picked").Add<MapCtrl>();
        var picking = work.Child("picking")
            .Clearing(work.Child("mitt home").At(Left - 180, -250), Art.PetWash.Mitt, leaves);
        picking.finMsg = new(picked.Owner, nameof(MapCtrl.Finish));
        picking.StartBtn.Need<UIInteractiveManager>().AutoPlayFirst = false;
        picked.finEvent.Wire(() => MyKorbex.FadeWithRay(picking.Hand, 0, 0.4f));
        chapters.Add(Chapter(picking.StartBtn, picked.finEvent));
    }

    /// <summary>The mitt lathers the head, the ears and the tail: a bubble comes up under it at each. They wait to be rinsed.</summary>
    private static SceneObject[] Lathering(SceneObject work, SceneObject puppy, List<CraftStory.Chapter> chapters)
    {
        var spots = puppy.Child("lather");
        foreach (var (index, at) in LatherPlaces.Index())
        {
            var spot = spots.Child($"spot {index}").At(at).Sized(150, 150);
            spot.Picture("bubble", Art.PetWash.Bubble).Scaled(0.7f);
            spot.View(DisplayAnimType.Scale, silent: true);
            spot.Add<PaoPaoItem>();
        }
        var lathered = work.Child("lathered").Add<MapCtrl>();
        var lathering = work.Child("lathering")
            .Tending(work.Child("mitt home 2").At(Right + 180, -250), Art.PetWash.Mitt, spots);
        lathering.finMsg = new(lathered.Owner, nameof(MapCtrl.Finish));
        lathering.StartBtn.Need<UIInteractiveManager>().AutoPlayFirst = false;
        lathered.finEvent.Wire(() => MyKorbex.FadeWithRay(lathering.Hand, 0, 0.4f));
        chapters.Add(Chapter(lathering.StartBtn, lathered.finEvent));
        return [.. spots.Children];
    }

    /// <summary>The towel rubs the wet puppy dry, and the drops on its fur fade as it does. They wait to be shown.</summary>
    private static SceneObject Drying(SceneObject work, SceneObject puppy, List<CraftStory.Chapter> chapters)
    {
        var wet = puppy.Child("wet drops");
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)[(-120, 250), (90, 220), (-40, 120), (140, 40), (-150, -10)]
        )
            wet.Picture($"drop {x} {y}", Art.PetWash.Drop).At(x, y).Scaled(1.4f);
        wet.Faded();
        var area = puppy.Child("drying").Sized(440, 520).At(0, 100);
        var rub = StepBuilders.Rubber([area], seconds: 2);
        var drying = work.Child("drier");
        rub.InTriggerMessage = new(drying, nameof(DragWithFloatValue.FloatValueAdd));
        var towel = work.Child("towel home").At(Left - 150, -10).StepChain(Art.PetWash.PinkTowel);
        towel.Then(rub).Then(new UIPosReset()).Then(new UIInteractiveTriggerItem());
        towel.Owner.IsNextStep();
        var dried = drying.Add(
            new DragWithFloatValue
            {
                UI = towel.Owner,
                DragItem = towel.Owner,
                targetItem = wet,
                changeDisplayWhenStart = false,
                triggerActivation = area,
                finMsgDelayTime = 0.5f,
            }
        );
        dried.finEvent.Wire(() => MyKorbex.FadeWithRay(towel.Owner, 0, 0.4f));
        chapters.Add(Chapter(towel.Owner, dried.finEvent));
        return wet;
    }

    /// <summary>A rubber duck on the tub's edge that a child can push along, but not off the tub.</summary>
    private static void Duck(SceneObject work)
    {
        var edge = work.Child("tub edge").At(0, -200);
        var duck = edge.Picture("duck", Art.PetWash.Duck).At(220, 20).Touchable().With(new UIDragAbility());
        duck.Add(
            new Move_Limit
            {
                minx = -300,
                maxx = 300,
                miny = 20,
                maxy = 20,
                jt1 = duck.Picture("left", Art.Hints.Arrow).At(-110, 0).Scaled(0.5f).Mirrored(),
                jt2 = duck.Picture("right", Art.Hints.Arrow).At(110, 0).Scaled(0.5f),
            }
        );
    }
}
