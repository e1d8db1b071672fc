namespace SunnyLane.Content;

internal static partial class PetWashScene
{
    /// <summary>The floor beside the tub, left and right, where each tidying job is laid out.</summary>
    private const float Left = -640;
    private const float Right = 640;
    private const float Floor = -400;

    private static void Tidying(SceneObject work, List<CraftStory.Chapter> chapters)
    {
        Mirror(work.Child("mirror set"), chapters);
        Bubbles(work.Child("bubble set"), chapters);
        Mopping(work.Child("floor set"), chapters);
        Toys(work.Child("toy set"), chapters);
        Packing(work.Child("shampoo set"), chapters);
        Treats(work.Child("treat set"), chapters);
        Towels(work.Child("towel set"), chapters);
    }

    /// <summary>The bath has steamed the mirror up; the cloth wipes it clear, and the clean puppy looks out of it.</summary>
    private static void Mirror(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var stand = set.Child("mirror").At(Left + 20, -110);
        stand.Picture("frame", Art.PetWash.Mirror);
        var glass = stand.Child("glass").At(0, 20);
        glass.Picture("glass", Art.PetWash.MirrorGlass);
        glass.Picture("puppy", Art.PetWash.Puppy).At(0, -20).Scaled(0.5f).Mirrored();
        var steam = glass.Stencil("steam", Art.PetWash.Steam, reveals: false);
        var wiping = set.Child("wiping")
            .Wiping(set.Child("cloth home").At(Left - 220, Floor + 60), Art.PetWash.WipeCloth, steam);
        wiping.finEvent.Wire(() => ParticleManager.Praise(glass));
        chapters.Add(Chapter(wiping.Owner, wiping.finEvent, set));
    }

    /// <summary>The towels that dried the puppy, from the tub's edge back onto the rail, each on its own hook.</summary>
    private static void Towels(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var hung = set.Child("hung").Add<MapCtrl>();
        // Both lie at the left end of the edge, clear of the duck.
        var hanging = set.Matching(
            (Art.PetWash.PinkTowel, (-300, -200), (490, 235)),
            (Art.PetWash.YellowTowel, (-150, -210), (710, 250))
        );
        hanging.finMsg = new(hung.Owner, nameof(MapCtrl.Finish));
        // Each towel glitters until it is picked up.
        hanging.useAnim = true;
        foreach (var towel in hanging.DragItemParent.AllBelow<UIInteractiveManager>(includeInactive: true))
        {
            var glitter = towel.Owner.Emitter("glitter", Motes.Twinkles(6, 80), playsAtOnce: false).Inactive();
            towel.Owner.Add(new ParticleGuide { liZi = glitter });
            towel.Owner.Add<RepeatedlyDragItem>();
        }
        // The hand that pointed at the last hook would otherwise stay on into the victory.
        foreach (var hook in hanging.TargetParent.Children)
            hook.Need<ItemFinish>().TriggerEvent.Wire(() => Guide.instance?.End());
        chapters.Add(Chapter(hanging.Owner, hung.finEvent, set));
    }

    /// <summary>The bubbles left over from the rinse burst at a touch; a little hand shows how to swipe through them.</summary>
    private static void Bubbles(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        Vec[] places = [(-600, 250), (-380, 120), (420, 160), (620, 300), (300, 360)];
        var popped = set.Child("popped").Add<MapCtrl>();
        var left = places.Length;
        foreach (var (index, at) in places.Index())
        {
            var bubble = set.Picture($"bubble {index}", Art.PetWash.Bubble).At(at).Scaled(0.8f + 0.1f * (index % 3));
            var burst = bubble.Touchable().Add(new ClickBoom { soundName = Globe.shuaSound });
            burst.finMessage = new(set.Child($"burst {index}").Add<MapCtrl>().Owner, nameof(MapCtrl.Finish));
            burst
                .finMessage.TargetGO!.Need<MapCtrl>()
                .finEvent.Wire(() =>
                {
                    if (--left == 0)
                        popped.Finish();
                });
        }
        var showing = set.Child("showing").Passable();
        var hand = showing.Picture("hand", Art.Hints.Hand);
        showing.Add(
            new XiaoShouMove
            {
                xiaoshou = hand,
                point0 = showing.Child("from").At(places[0]),
                point1 = showing.Child("to").At(places[1]),
                m_time = 1.2f,
            }
        );
        popped.finEvent.Wire(() => showing.SetActive(false));
        chapters.Add(Chapter(popped.Owner, popped.finEvent, set));
    }

    /// <summary>The rag wipes the puddle by the tub; the broom sweeps the wet fur into the dustpan.</summary>
    private static void Mopping(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var puddle = set.Child("puddle").At(Left, Floor);
        var water = puddle.Picture("water", Art.PetWash.Puddle);
        var slot = puddle.Child("wiping").At(-90, 0);
        SceneObject[] strokes =
        [
            puddle.Child("1").At(80, 20),
            puddle.Child("2").At(-60, -10),
            puddle.Child("3").At(60, -20),
        ];
        puddle
            .Sized(360, 140)
            .Add(
                new MaBuCaAnim
                {
                    slot = slot,
                    movePath = slot.Add(new UIMovePath { posArray = [.. strokes], timeArray = [0.9f, 0.9f, 0.9f] }),
                    display = water,
                    liZi = puddle
                        .Emitter("splash", Motes.Splash(Art.PetWash.Drop), playsAtOnce: false)
                        .Need<Particles>(),
                }
            );
        var rag = set.Picture("rag", Art.PetWash.Rag).At(Left - 220, -230).DropsOn([puddle]);
        rag.Owner.Add<DragItemGuide2>();
        rag.finEvent.Wire(() => MyKorbex.FadeWithRay(rag.Owner, 0, 0.4f));
        chapters.Add(Chapter(rag.Owner, rag.finEvent, set));

        var fur = set.Child("fur").At(Right - 40, Floor - 20);
        var tufts = fur.Picture("tufts", Art.PetWash.FurTufts);
        var pan = set.Picture("dustpan", Art.PetWash.Dustpan).At(Right + 150, Floor - 60);
        var sweeping = fur.Child("sweeping").At(-110, 0);
        fur.Sized(300, 120)
            .Add(
                new SaoBaAnim
                {
                    boQi = pan,
                    boQiPos = fur.Child("pan here").At(180, -30),
                    saoBaRotateSlot = sweeping,
                    saoBaPos = fur.Child("swept").At(110, 0),
                    saoBaLiZi = fur.Emitter("dust", Motes.Splash(Art.PetWash.Drop), playsAtOnce: false)
                        .At(120, 0)
                        .Need<Particles>(),
                    lajiArray = [tufts],
                }
            );
        var broom = set.Picture("broom", Art.PetWash.Broom).At(Right + 220, -250).DropsOn([fur]);
        broom.Owner.Add<DragItemGuide2>();
        broom.finEvent.Wire(() => Array.ForEach([broom.Owner, pan], done => MyKorbex.FadeWithRay(done, 0, 0.4f)));
        chapters.Add(Chapter(broom.Owner, broom.finEvent));
    }

    /// <summary>The ball and the bone go back into the toy box, one after the other.</summary>
    private static void Toys(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var box = set.Child("toy box").At(Left, Floor + 90);
        box.Picture("back", Art.PetWash.ToyBoxBack);
        var content = box.Child("content");
        box.Picture("front", Art.PetWash.ToyBoxFront).At(0, -50);
        var target = box.Child("opening").At(0, 40).Sized(300, 220);
        target.Add(
            new Item2BoxAnim
            {
                content = content,
                startPos = box.Child("above").At(0, 160),
                endPos = box.Child("inside").At(0, 20),
            }
        );
        foreach (
            var (name, toy, at) in (ReadOnlySpan<(string, Sprite, Vec)>)
                [
                    ("ball", Art.PetWash.Ball, (Right - 60, Floor + 40)),
                    ("bone", Art.PetWash.BoneToy, (Right + 150, Floor - 20)),
                ]
        )
        {
            var item = set.Picture(name, toy).At(at).DropsOn([target]);
            item.Owner.Add<DragItemGuide2>();
            chapters.Add(Chapter(item.Owner, item.finEvent, set));
        }
    }

    /// <summary>The bath mitt carries the shampoo bottles off the tub's edge into the basket.</summary>
    private static void Packing(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var bottles = set.Child("bottles");
        // All at the left end of the edge: the duck and its arrows keep the right end.
        foreach (var x in (float[])[-330, -250, -170])
            bottles.Picture($"shampoo {x}", Art.PetWash.Shampoo).At(x, -120).Scaled(0.8f);
        var basket = set.Picture("basket", Art.PetWash.Basket).At(Right, Floor + 40);
        var packed = set.Child("packed").Add<MapCtrl>();
        var packing = set.Child("packing")
            .Gathering(set.Child("mitt home").At(Left - 180, -250), Art.PetWash.Mitt, bottles, basket);
        packing.finMsg = new(packed.Owner, nameof(MapCtrl.Finish));
        packing.StartBtn.Need<UIInteractiveManager>().AutoPlayFirst = false;
        chapters.Add(Chapter(packing.StartBtn, packed.finEvent, set));
    }

    /// <summary>The mitt takes the treats out of the jar, one at a time, into the puppy's bowl.</summary>
    private static void Treats(SceneObject set, List<CraftStory.Chapter> chapters)
    {
        var jar = set.Child("jar").At(Left, Floor + 60);
        jar.Picture("glass", Art.PetWash.TreatJar);
        SceneObject[] inJar = [.. Treats(jar, [(-30, -80), (30, -70), (0, -20)])];
        var bowl = set.Child("bowl").At(Right, Floor - 40);
        bowl.Picture("bowl", Art.PetWash.DogBowl);
        SceneObject[] inBowl = [.. Treats(bowl, [(-50, -6), (40, -4), (-4, 10)])];
        var feeding = set.Child("feeding")
            .Transferring(
                set.Child("mitt home").At(Right + 240, -230),
                Art.PetWash.Mitt,
                Art.PetWash.Treat,
                [
                    jar.Sized(220, 280)
                        .Add(
                            new ItemInventory
                            {
                                itemCount = 3,
                                itemCountMax = 3,
                                displayArray = inJar,
                            }
                        ),
                ],
                [bowl.Sized(300, 140).Add(new ItemInventory { itemCountMax = 3, displayArray = inBowl })],
                holding: Art.PetWash.MittHolding
            );
        // It keeps to the floor, between the jar and the bowl, out from under the shower.
        feeding.Hand.Add(
            new DragItemRangeArea
            {
                leftTop = set.Child("feeding reach top").At(-900, -60),
                rightBottom = set.Child("feeding reach bottom").At(900, -520),
            }
        );
        // The hand is lifted above the sets while it carries, so it goes by itself.
        feeding.finEvent.Wire(() => MyKorbex.FadeWithRay(feeding.Hand, 0, 0.4f));
        chapters.Add(Chapter(feeding.Owner, feeding.finEvent, set));

        // One treat is kept back for the puppy to eat from the hand.
        var mouth = set.Child("mouth").At(PuppyAt + (0, 60)).Sized(200, 140);
        mouth.Add(new EatAnim { slot = mouth, eatAnimFinType = EatAnim.EatAnimFinTypeEnum.FoodHide });
        var treat = set.Picture("treat", Art.PetWash.Treat).At(Left, Floor + 226).DropsOn([mouth]);
        treat.Owner.Add<DragItemGuide2>();
        chapters.Add(Chapter(treat.Owner, treat.finEvent));
    }

    private static IEnumerable<SceneObject> Treats(SceneObject holder, Vec[] places) =>
        places.Select((at, i) => holder.Picture($"treat {i}", Art.PetWash.Treat).At(at));
}
