namespace SunnyLane.Content;

/// <summary>The lane's second screen, to the right of the town: four workshops where things are made step by step.</summary>
public static class CraftStreet
{
    /// <summary>Where the street's screen is, from the middle of the town's.</summary>
    public const float Offset = 1920;

    private const float Ground = -105;

    /// <summary>The houses, evenly along the pavement, and the scene each opens.</summary>
    private static readonly (Sprite House, float X, string Scene)[] Houses =
    [
        (Art.CraftStreet.Bakery, -640, SceneNames.Bakery),
        (Art.CraftStreet.Tailor, -215, SceneNames.Tailor),
        (Art.CraftStreet.PetWash, 215, SceneNames.PetWash),
        (Art.CraftStreet.Workshop, 640, SceneNames.Workshop),
    ];

    /// <summary>The town and the street side by side, a page each, which a finger drags from one to the other.</summary>
    public static ScrollView Lane(SceneObject canvas)
    {
        var lane = canvas.Child("lane").Sized(1920, 1080).Touchable();
        var pages = lane.Child("pages").Sized(1920 + Offset, 1080).Pivoted(0.25f, 0.5f);
        var view = lane.Add(
            new ScrollView
            {
                Content = pages,
                Horizontal = true,
                Vertical = false,
            }
        );
        lane.Add<PageSnap>();
        return view;
    }

    /// <summary>
    /// Builds the street's page, and gives the doors of the houses that open. It clips what passes its edges, so that
    /// its traffic keeps to it.
    /// </summary>
    public static (Button Door, string Scene)[] Build(SceneObject pages)
    {
        var street = pages.Child("street").At(Offset, 0).Sized(1920, 1080).With(new Mask());
        street.Picture(Art.CraftStreet.StreetBackdrop);
        street.Picture(Art.Title.CloudSmall).At(-200, 460).Scaled(0.7f).Drifting(-36, 15);
        street.Picture(Art.Title.CloudBig).At(520, 420).Scaled(0.7f).Drifting(44, 19);
        List<(Button, string)> doors = [];
        foreach (var (house, x, scene) in Houses)
        {
            var built = street.Picture(scene, house).At(x, Ground);
            if (Scenes.Has(scene))
                doors.Add((built.Pressable().Swelling(1.02f, 1.6f).Need<Button>(), scene));
            else
                built.Refuses();
        }
        TownScene.Walker(street, Art.TownLife.Pig, -860, -420).At(-700, -160).Scaled(0.85f);
        TownScene.Walker(street, Art.TownLife.Rabbit, 420, 860).At(600, -160).Scaled(0.85f).Mirrored();
        TownScene.Vehicle(street, Art.TownLife.Car, axle: 58, speed: 200).At(-400, -245);
        TownScene.Walker(street, Art.TownLife.Bear, -300, 300).At(120, -470);
        TownScene.Butterfly(street, Art.TownLife.ButterflyPink, seconds: 6).At(-420, -380);
        return [.. doors];
    }

    /// <summary>The round arrows at the screen's edges that show there is more lane, and take the child there.</summary>
    public static void Arrows(SceneObject canvas, ScrollView lane)
    {
        var right = canvas.Picture("more right", Art.CraftStreet.MoreArrow).At(860, -245).Pressable().Pulsing(0.06f);
        var left = canvas
            .Picture("more left", Art.CraftStreet.MoreArrow)
            .At(-860, -245)
            .Mirrored()
            .Pressable()
            .Pulsing(0.06f);
        canvas.Add(
            new LaneArrows
            {
                pages = lane.Need<PageSnap>(),
                toRight = right.Need<Button>(),
                toLeft = left.Need<Button>(),
            }
        );
    }
}
