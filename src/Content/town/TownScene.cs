namespace SunnyLane.Content;

/// <summary>"Map": the lane with all its places. Only the restaurant is open; the rest take no touches.</summary>
internal static class TownScene
{
    private const float WheelRadius = 150;
    private const float WheelSpeed = -12;

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Town);
        var town = canvas.Child("town");
        Sky(town);
        Funfair(town);
        town.Picture(Art.TownPlaces.ClothingHouse).At(-812, -105);
        town.Picture(Art.TownPlaces.Supermarket).At(-490, -105).Pressable().OnClick(OpenStore);
        town.Picture(Art.TownPlaces.NailSalon).At(450, -105);
        var restaurant = Restaurant(town);
        Street(town);
        Park(town);

        var hint = town.TapHint().At(150, -20);
        restaurant.OnClick(() => Celebrate(restaurant, hint));
        canvas.Add(
            new MapManager
            {
                pack = town,
                btnArray = [restaurant.Need<Button>()],
                sceneNameArray = [SceneNames.Opening],
            }
        );
        canvas
            .RoundButton("home", Art.Controls.RoundBlue, Art.Icons.Home, 140)
            .At(-865, 450)
            .OnClick(() => MySceneLoader.LoadScene(Launch.FirstScene));
        canvas.SettingsFan(photoSubject: null);
        RatePrompt.Build(canvas);
    }

    private static void OpenStore()
    {
        MapFaces.Current = MapFace.Store;
        MySceneLoader.LoadScene(SceneNames.Town);
    }

    private static void Sky(SceneObject town)
    {
        town.Picture(Art.TownStreet.Backdrop);
        town.Sun().At(-610, 430).Scaled(0.56f);
        town.Picture(Art.Title.CloudBig).At(560, 440).Scaled(0.8f).Drifting(40, 18);
        town.Picture(Art.Title.CloudSmall).At(-380, 470).Scaled(0.8f).Drifting(-40, 13);
    }

    private static void Funfair(SceneObject town)
    {
        Sprite[] cabins =
        [
            Art.TownPlaces.CabinRed,
            Art.TownPlaces.CabinGold,
            Art.TownPlaces.CabinGreen,
            Art.TownPlaces.CabinViolet,
        ];
        var wheel = town.Picture(Art.TownPlaces.BigWheel).At(765, 240).Revolving(WheelSpeed);
        foreach (var (i, cabin) in cabins.Concat(cabins).Index())
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / cabins.Length);
            wheel.Picture(cabin).At(cos * WheelRadius, sin * WheelRadius).Revolving(-WheelSpeed);
        }
        town.Picture(Art.TownPlaces.Funfair).At(765, -110);
    }

    private static SceneObject Restaurant(SceneObject town)
    {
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
        var restaurant = town.Child("plot").At(0, -125).Swelling(1.02f, 1.6f).Picture(Art.TownPlaces.Restaurant);
        restaurant.Chef().At(0, 3).Scaled(0.34f);
        return restaurant;
    }

    private static void Celebrate(SceneObject restaurant, SceneObject hint)
    {
        hint.Active = false;
        MyPlaySound.Play(Globe.okSound);
        MyKorbex.Spring(restaurant, 0.08f);
        ParticleManager.Instance.Show(restaurant.WorldRect.At((0.5f, 0.5f)), ParticleIndex.StartButton);
    }

    private static void Street(SceneObject town)
    {
        Walker(town, Art.TownLife.Rabbit, -900, -340).At(-650, -160).Scaled(0.85f);
        Walker(town, Art.TownLife.Panda, 340, 900).At(600, -160).Scaled(0.85f).Mirrored();
        Vehicle(town, Art.TownLife.Car, axle: 58, speed: 240).At(900, -245).Mirrored();
        Vehicle(town, Art.TownLife.Bus, axle: 89, speed: 170).At(-1000, -298);
    }

    private static void Park(SceneObject town)
    {
        town.Picture(Art.TownPlaces.ConcertStage).At(-660, -505).Scaled(0.9f);
        town.Picture(Art.TownPlaces.TrailGate).At(700, -495).Scaled(0.95f);
        town.Picture(Art.TownLife.Fountain).At(0, -490);
        town.Picture(Art.TownLife.FountainWater).At(0, -366).Scaled(0.96f).Swelling(1.08f, 0.9f);
        Walker(town, Art.TownLife.Bear, -380, -200).At(-260, -505);
        Walker(town, Art.TownLife.Pig, 190, 290).At(230, -500).Mirrored();
        var dog = town.Child("dog").At(410, -515).Mirrored();
        dog.Picture(Art.TownLife.DogTail).At(-34, 42).Rocking(20, 0.4f);
        dog.Picture(Art.TownLife.Dog);
        Butterfly(town, Art.TownLife.ButterflyPink, seconds: 7).At(-380, -370);
        Butterfly(town, Art.TownLife.ButterflyGold, seconds: 6).At(480, -350);
    }

    private static SceneObject Walker(SceneObject town, Sprite child, float left, float right)
    {
        var walker = town.Child(child.Name).With(new Stroller { left = left, right = right });
        walker
            .Picture("steps", child)
            .Looping(0.9f, clip => clip.Turn("steps", -4, 4, -4).Lift("steps", 0, 5, 0, 5, 0));
        return walker;
    }

    private static SceneObject Vehicle(SceneObject town, Sprite body, float axle, float speed)
    {
        const float TyreRadius = 26;
        var vehicle = town.Picture(body).With(new Traffic { speed = speed });
        foreach (var x in (float[])[-axle, axle])
            vehicle.Picture(Art.TownLife.Wheel).At(x, 24).Revolving(-float.RadiansToDegrees(speed / TyreRadius));
        return vehicle;
    }

    private static SceneObject Butterfly(SceneObject town, Sprite wings, float seconds)
    {
        var flight = town.Child("flight")
            .Scaled(0.7f)
            .Looping(seconds, clip => clip.Slide("flight", -60, 60, -60).Lift("flight", -20, 20, -20, 20, -20));
        flight.Picture("wings", wings).Looping(0.4f, clip => clip.Widen("wings", 1, 0.3f, 1));
        return flight;
    }
}
