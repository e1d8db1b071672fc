namespace SunnyLane.Content;

/// <summary>
/// "PetWash": a muddy puppy in the tub. The mud is scrubbed off, the puppy is soaped with the sponge, and the shower
/// rinses the foam away while drops run down the tiles. Then the room is tidied: the puddle wiped, the wet fur swept
/// up, the toys put away, the shampoo packed, the puppy given its treats
/// and the towels hung back up.
/// </summary>
internal static partial class PetWashScene
{
    private static readonly Vec PuppyAt = (0, -40);
    private static readonly Vec[] FoamSpots = [(-90, 150), (80, 110), (-110, -40), (100, -60), (0, 30)];

    public static void Build(SceneObject canvas)
    {
        canvas.Picture("backdrop", Art.PetWash.Backdrop);
        canvas.AddMusicAndEffects(Tunes.Crafts);
        var work = canvas.Sheet("work");
        canvas.SliderBar();
        canvas.AddGuide();
        Drops(work);
        var chapters = new List<CraftStory.Chapter>();

        work.Picture("tub back", Art.PetWash.TubBack).At(0, -210);
        var puppy = work.Child("puppy").At(PuppyAt);
        puppy.Picture("puppy", Art.PetWash.Puppy);
        var flea = puppy
            .Picture("flea", Art.PetWash.Flea)
            .At(40, 120)
            .With(new ChongMove { OffsetX = 40, OffsetY = 0 });

        Bath(work, chapters);
        Leaves(work, puppy, chapters);

        // The mud comes off where the brush goes.
        var mud = puppy.Painting("mud", Art.PetWash.Mud, reveals: false);
        var scrubbed = work.Child("scrubbed").Add<MapCtrl>();
        var brush = work.Child("brush").At(-650, -250).StepChain(Art.PetWash.Brush).Paints(mud);
        brush.Owner.Appears(DisplayAnimType.Fade, shown: true, silent: true).IsNextStep();
        brush.Tells(brush.Owner, "Hide").Tells(scrubbed.Owner, "Finish");
        chapters.Add(Chapter(brush.Owner, scrubbed.finEvent));

        // The sponge leaves foam wherever it is taken.
        var sponge = work.Child("sponge").At(650, -250).Picture("sponge", Art.PetWash.Sponge);
        var soaping = puppy.Child("soap").Foaming(sponge, Art.PetWash.Foam, FoamSpots);
        sponge.Add<DragItemGuide2>();
        // It is for the puppy, not the walls.
        sponge.Add(
            new DragItemRangeArea
            {
                leftTop = work.Child("sponge reach top").At(-700, 420),
                rightBottom = work.Child("sponge reach bottom").At(700, -420),
            }
        );
        // The puppy wriggles at every dab of the sponge.
        var wriggle = puppy.Add(new DragItemRub { displayTran = puppy["puppy"] });
        soaping.dragItem.Need<ItemActionTrigger>().triggerEvent.Wire(_ => wriggle.AnimPlay());
        chapters.Add(Chapter(soaping.Owner, soaping.finEvent));
        var lather = Lathering(work, puppy, chapters);

        // The shower washes the foam away, one cloud at a time, and the flea with it.
        SceneObject[] foam =
        [
            .. soaping.Owner.AllBelow<PaoPaoDisplayAnim>(includeInactive: true).Select(spot => spot.Owner[0]),
            .. lather,
        ];
        var shower = work.Child("shower")
            .Showering(
                work.Child("shower home").At(560, 30),
                Art.PetWash.ShowerHead,
                puppy.Child("wet").Sized(420, 520),
                foam
            );
        shower.finEvent.Wire(() => flea.Need<ChongMove>().BeKilled());
        shower.finEvent.Wire(() => MyKorbex.FadeWithRay(sponge, 0, 0.4f));
        chapters.Add(Chapter(shower.Owner, shower.finEvent));
        // It comes out of the shower wet, and is rubbed dry.
        var wet = Drying(work, puppy, chapters);
        shower.finEvent.Wire(() => MyKorbex.Fade(wet, 1, 0.4f));
        work.Picture("tub front", Art.PetWash.TubFront).At(0, -210);
        Duck(work);
        Tidying(work, chapters);

        var victory = canvas.VictoryPanel();
        // The guide's hand would be drawn under the victory, so its button has a hand of its own.
        victory.nextBtn.Owner.TapHint().At(20, -20);
        var story = canvas.Add(new CraftStory { chapters = chapters, victory = victory });
        canvas.Add(new MyGameStart { myMessage = new(story.Owner), delayTime = 0.5f });
        canvas.TownButton();
    }

    /// <summary>Drops that run down the tiles, as on any bathroom wall.</summary>
    private static void Drops(SceneObject work)
    {
        foreach (var x in (float[])[-420, -160, 260, 480])
        {
            var run = work.Child("drops").At(x, 80);
            var drop = run.Child("drop");
            drop.Picture("small", Art.PetWash.Drop).Scaled(0.7f);
            drop.Picture("big", Art.PetWash.Drop);
            run.Add(new LinYuShuiZhuAnim { moveItem = drop });
        }
    }

    private static CraftStory.Chapter Chapter(SceneObject starts, CallbackEvent done, SceneObject? set = null) =>
        new()
        {
            start = new(starts),
            done = done,
            set = set,
        };
}
