/*
 * Builds the town face of the map scene: a lane of places to tap, with walkers, traffic and
 * butterflies around them. Build puts up the places through the helpers below, wires their taps,
 * and then gives MapManager the doors with the scene for each. The trail and the store are faces
 * of this same scene, so their taps also set MapFaces.Current, which decides what is built when
 * the scene loads again. Things that belong to the street go under the lane's content, while the
 * home button, arrows and settings go on the canvas.
 */
namespace SunnyLane.Content;

/// <summary>"Map": the lane with all its places. Those that are not open yet refuse a touch until their door is built.</summary>
internal static class TownScene
{
    private const float WheelRadius = 150;
    /// <summary>
    /// The cabins turn at the opposite of this speed, so both follow from one number.
    /// </summary>
    private const float WheelSpeed = -12;

    /// <summary>
    /// The places come first because the hint, the tap handlers and MapManager all refer to them.
    /// </summary>
    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Town);
        var lane = CraftStreet.Lane(canvas);
        var town = lane.Content.Child("town");
        Sky(town);
        var funfair = Funfair(town);
        var clothingHouse = town.Picture(Art.TownPlaces.ClothingHouse).At(-812, -105).Pressable();
        var supermarket = town.Picture(Art.TownPlaces.Supermarket).At(-490, -105).Pressable();
        // The tap only plays the sound here; the way in comes from the salon's entry in
        // MapManager's arrays.
        var salon = town.Picture(Art.TownPlaces.NailSalon).At(450, -105).OnClick(() => MyPlaySound.Play(Globe.okSound));
        var restaurant = Restaurant(town);
        Street(town);
        var gate = Park(town);
        var homes = CraftStreet.Build(lane.Content);

        var hint = town.TapHint().At(150, -20);
        restaurant.OnClick(() => Celebrate(restaurant, hint));
        // The trail is the Levels face of this same scene.
        gate.OnClick(() =>
        {
            // Both this door and the store's lead to SceneNames.Town, so without the face set here
            // the two could not be told apart.
            MapFaces.Current = MapFace.Levels;
            Celebrate(gate, hint);
        });
        // So is the store's floor.
        supermarket.OnClick(() =>
        {
            MapFaces.Current = MapFace.Store;
            Celebrate(supermarket, hint);
        });
        // The two arrays must keep the same order and length. The funfair fills places 3 and 4 of
        // both, so the concert is 5 and the salon 6; a door added to one array alone would shift
        // those after it onto the wrong scenes.
        canvas.Add(
            new MapManager
            {
                pack = lane.Content,
                btnArray =
                [
                    restaurant.Need<Button>(),
                    gate.Need<Button>(),
                    supermarket.Need<Button>(),
                    .. funfair.Select(door => door.Need<Button>()),
                    town["concert-stage"].Need<Button>(),
                    salon.Need<Button>(),
                    .. homes.Select(home => home.Door),
                ],
                sceneNameArray =
                [
                    SceneNames.Opening,
                    SceneNames.Town,
                    SceneNames.Town,
                    .. funfair.Select(_ => SceneNames.Funfair),
                    SceneNames.Concert,
                    SceneNames.NailSalon,
                    .. homes.Select(home => home.Scene),
                ],
            }
        );
        canvas
            .RoundButton("home", Art.Controls.RoundBlue, Art.Icons.Home, 140)
            .At(-865, 450)
            .OnClick(() => MySceneLoader.LoadScene(Launch.FirstScene));
        CraftStreet.Arrows(canvas, lane);
        canvas.SettingsFan(photoSubject: null);
        // Panel runs now, while the town is built, and what it returns is the tap handler. This
        // house opens a panel instead of a scene, so it has no entry in MapManager's arrays.
        clothingHouse.OnClick(ClothingHouse.Panel(canvas));
        RatePrompt.Build(canvas);
    }

    private static void Sky(SceneObject town)
    {
        town.Picture(Art.TownStreet.Backdrop);
        town.Sun().At(-610, 430).Scaled(0.56f);
        town.Picture(Art.Title.CloudBig).At(560, 440).Scaled(0.8f).Drifting(40, 18);
        town.Picture(Art.Title.CloudSmall).At(-380, 470).Scaled(0.8f).Drifting(-40, 13);
    }

    /// <summary>The big wheel and the tents, which are both ways in.</summary>
    private static SceneObject[] Funfair(SceneObject town)
    {
        Sprite[] cabins =
        [
            Art.TownPlaces.CabinRed,
            Art.TownPlaces.CabinGold,
            Art.TownPlaces.CabinGreen,
            Art.TownPlaces.CabinViolet,
        ];
        var wheel = town.Picture(Art.TownPlaces.BigWheel).At(765, 240).Revolving(WheelSpeed).Pressable();
        foreach (var (i, cabin) in cabins.Concat(cabins).Index())
        {
            // The colours are used twice, so the step is half a turn divided by their number: four
            // colours give eight cabins 45 degrees apart. Cabin 2 sits at 90 degrees, at (0, 150),
            // and cabin 6 opposite it has the same colour. A fifth colour would still close the
            // circle.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / cabins.Length);
            wheel.Picture(cabin).At(cos * WheelRadius, sin * WheelRadius).Revolving(-WheelSpeed);
        }
        return [wheel, town.Picture(Art.TownPlaces.Funfair).At(765, -110).Pressable()];
    }

    private static SceneObject Restaurant(SceneObject town)
    {
        // One puff a second with a life of 3 keeps about three in the air, each travelling 36 × 3
        // = 108 units. The endless duration keeps the chimney going.
        var smoke = new ParticleStyle
        {
            Sprites = [Art.TownLife.Smoke],
            PerSecond = 1,
            Duration = float.PositiveInfinity,
            Life = 3,
            Heading = (62, 72),
            Speed = 36,
            SizeOverLife = Curve.Through(0.4f, 1.1f),
        };
        town.Emitter("smoke", smoke).At(196, 435);
        // The plot swells and carries the building and its chef along, while the smoke stays on
        // the town. What is returned is the picture inside the plot, so the spring on a tap and
        // the swelling act on different objects.
        var restaurant = town.Child("plot").At(0, -125).Swelling(1.02f, 1.6f).Picture(Art.TownPlaces.Restaurant);
        restaurant.Chef().At(0, 3).Scaled(0.34f);
        return restaurant;
    }

    /// <summary>
    /// The answer to a tap on the restaurant, the gate or the store. It loads nothing itself, and
    /// as they share one hint, a tap on any of them hides it.
    /// </summary>
    private static void Celebrate(SceneObject place, SceneObject hint)
    {
        hint.Active = false;
        MyPlaySound.Play(Globe.okSound);
        MyKorbex.Spring(place, 0.08f);
        ParticleManager.Instance.Show(place.WorldRect.At((0.5f, 0.5f)), ParticleIndex.StartButton);
    }

    private static void Street(SceneObject town)
    {
        Walker(town, Art.TownLife.Rabbit, -900, -340).At(-650, -160).Scaled(0.85f);
        Walker(town, Art.TownLife.Panda, 340, 900).At(600, -160).Scaled(0.85f).Mirrored();
        Vehicle(town, Art.TownLife.Car, axle: 58, speed: 240).At(900, -245).Mirrored();
        Vehicle(town, Art.TownLife.Bus, axle: 89, speed: 170).At(-1000, -298);
    }

    /// <summary>Gives the rainbow gate, the door to the level trail.</summary>
    private static SceneObject Park(SceneObject town)
    {
        // Build finds this stage again as "concert-stage", since only the gate is returned, so the
        // name it gets here must stay the same.
        town.Picture(Art.TownPlaces.ConcertStage).At(-660, -505).Scaled(0.9f).Pressable();
        var gate = town.Picture("gate", Art.TownPlaces.TrailGate).At(700, -495).Scaled(0.95f);
        town.Picture(Art.TownLife.Fountain).At(0, -490);
        town.Picture(Art.TownLife.FountainWater).At(0, -366).Scaled(0.96f).Swelling(1.08f, 0.9f);
        Walker(town, Art.TownLife.Bear, -380, -200).At(-260, -505);
        Walker(town, Art.TownLife.Pig, 190, 290).At(230, -500).Mirrored();
        var dog = town.Child("dog").At(410, -515).Mirrored();
        dog.Picture(Art.TownLife.DogTail).At(-34, 42).Rocking(20, 0.4f);
        dog.Picture(Art.TownLife.Dog);
        Butterfly(town, Art.TownLife.ButterflyPink, seconds: 7).At(-380, -370);
        Butterfly(town, Art.TownLife.ButterflyGold, seconds: 6).At(480, -350);
        return gate;
    }

    internal static SceneObject Walker(SceneObject town, Sprite child, float left, float right)
    {
        // The stroll moves this outer object and the bobbing moves the "steps" picture inside it,
        // so neither disturbs the other. Callers should place each walker between its left and
        // right limits.
        var walker = town.Child(child.Name).With(new Stroller { left = left, right = right });
        walker
            .Picture("steps", child)
            .Looping(0.9f, clip => clip.Turn("steps", -4, 4, -4).Lift("steps", 0, 5, 0, 5, 0));
        return walker;
    }

    internal static SceneObject Vehicle(SceneObject town, Sprite body, float axle, float speed)
    {
        // The wheels turn at speed / radius, so they roll without slipping: the bus at 170 gives
        // about 6.5 radians, or 375 degrees, a second. A new wheel picture needs its own radius
        // here.
        const float TyreRadius = 26;
        var vehicle = town.Picture(body).With(new Traffic { speed = speed });
        // The axle value is half the distance between the wheels: 58 puts them at -58 and 58.
        foreach (var x in (float[])[-axle, axle])
            vehicle.Picture(Art.TownLife.Wheel).At(x, 24).Revolving(-float.RadiansToDegrees(speed / TyreRadius));
        return vehicle;
    }

    internal static SceneObject Butterfly(SceneObject town, Sprite wings, float seconds)
    {
        // Both tracks end on the value they began with, so the loop closes without a jump. The
        // wings beat on an inner object with their own 0.4 second loop, whatever the length of the
        // flight.
        var flight = town.Child("flight")
            .Scaled(0.7f)
            .Looping(seconds, clip => clip.Slide("flight", -60, 60, -60).Lift("flight", -20, 20, -20, 20, -20));
        flight.Picture("wings", wings).Looping(0.4f, clip => clip.Widen("wings", 1, 0.3f, 1));
        return flight;
    }
}
