/*
 * Checks the title screen, the town and the loading of one from the other. Tests of whole scenes
 * go through Game.Start or Game.Load and act by touch, then read things such as the scene name and
 * the stored preferences; tests of a single component build it on a bare canvas with Stage and
 * play or tap it there. Reach tells whether a touch would get to an object, which is how a test
 * sees that something is covered or not ready yet.
 */
namespace SunnyLane.Tests;

/// <summary>The title screen, the town and the way between them.</summary>
public sealed class TitleAndTownTests : GameTest
{
    [Fact]
    public void TheTitleIsWipedInWhileItStandsStill_AndThenTheCornerButtonsCome()
    {
        Game.Start();
        var wipe = Scenes.Find<TitleDisplay2>()!;
        var (place, ends) = (wipe.title.Position, 0);
        wipe.finEvent.Add(() => ends++);
        // The mask starts clear of the title and travels onto it, so the title must hold its world
        // position meanwhile; that is checked at 1.3 s, and the mask's arrival at 3 s.
        Assert.False(wipe.mask.WorldRect.Overlaps(wipe.title.WorldRect));

        Game.Wait(1.3f);
        AssertNear(place, wipe.title.Position);
        Assert.False(Reach.CanTouch(Reach.Find("privacy/domestic")));
        Game.Wait(1.7f);

        AssertNear(place, wipe.mask.Position, 0.1f);
        Assert.Equal((1, true), (ends, Reach.CanTouch(Reach.Find("privacy/domestic"))));
    }

    [Fact]
    public void A_filled_title_swaps_its_effects_at_the_end()
    {
        var title = Stage(canvas =>
            canvas.Add(
                new TitleDisplay
                {
                    title = canvas.Picture(Art.Title.Banner).Filled(Fill.FromLeft, 1).Need<Image>(),
                    effect = canvas.Child("before"),
                    effect1 = canvas.Child("pen").At(-500, 0).Inactive(),
                    effect3 = canvas.Child("after").Inactive(),
                    movePos = canvas.Child("end").At(500, 0),
                }
            )
        );
        // Staging alone empties the picture, which was built with a fill of 1.
        Assert.Equal(0, title.title.FillAmount);

        title.Play();
        Game.Wait(1);
        AssertNear(Vec.Zero, title.effect1.Position, 0.1f);
        Game.Wait(1.4f);

        Assert.Equal(
            (1, false, false, true),
            (title.title.FillAmount, title.effect!.Active, title.effect1.Active, title.effect3!.Active)
        );
    }

    [Fact]
    public void HammeringOnStartOpensTheTownOnce_WhereOnlyTheOpenPlacesOpen()
    {
        Game.Start();
        // Twelve taps 0.1 s apart may go on after the load has begun; a MapLoadTime of 1 shows
        // that they opened the town once.
        for (var i = 0; i < 12; i++)
        {
            Game.Tap(Reach.Find("startBtn"));
            Game.Wait(0.1f);
        }
        Game.Wait(15);
        Assert.Equal(("Map", 1), (Scenes.Current, Prefs.GetInt("MapLoadTime")));
        var town = Scenes.Canvas["lane/pages/town"];
        // Names come in the order of the tree, so moving a place within the town breaks this too.
        Assert.Equal(
            [
                "big-wheel",
                "funfair",
                "clothing-house",
                "supermarket",
                "nail-salon",
                "restaurant",
                "concert-stage",
                "gate",
            ],
            town.Subtree()
                .Where(item => item.Get<Graphic>() is { TakesHits: true } && item.Get<Refusal>() is null)
                .Select(item => item.Name)
        );

        Game.Tap(town["plot/restaurant"]);
        Assert.False(Reach.CanTouch(town));
        Game.Wait(8);

        Assert.Equal(("开场", "开场"), (Scenes.Current, Prefs.GetString("GameNameKey")));
    }

    [Fact]
    public void The_towns_traffic_and_walkers_keep_coming_back()
    {
        Game.Load("Map");
        // Gathered once before the wait, so the same objects have to come back; new ones in their
        // place would not pass.
        var movers = Scenes
            .Objects()
            .Where(item => item.Get<Traffic>() is not null || item.Get<Stroller>() is not null)
            .ToList();
        Game.Wait(60);

        // Six in the town and four on the street.
        Assert.Equal(10, movers.Count);
        Assert.All(movers, mover => Game.WaitUntil(() => Math.Abs(mover.LocalPosition.X) < 900, 30));
    }

    [Theory]
    [InlineData("Display/setting")]
    [InlineData("Display/setting", "language")]
    [InlineData("jinbi/btn")]
    [InlineData("xingxing/btn")]
    [InlineData("home")]
    public void The_player_finds_the_restaurant_from_whatever_was_opened_in_town(params string[] taps)
    {
        Game.Start();
        Game.Load("Map");
        foreach (var target in taps)
        {
            Game.Wait(1);
            Game.Tap(Reach.Find(target));
        }
        Game.Wait(1);

        var player = new AutoPlayer(Game);
        player.PlayUntil(() => Scenes.Current == "餐馆", 60);

        // The first move must be something other than tapping the restaurant, which proves that
        // the taps really left something in the way.
        Assert.NotEqual("Map: tap plot/restaurant", player.History[0]);
    }

    [Theory]
    [InlineData(0, "化妆店")]
    [InlineData(1, "装扮")]
    public void The_clothing_house_leads_on(int index, string scene)
    {
        // An empty scene under the expected name gives the load somewhere to arrive.
        Scenes.Define(scene, _ => { });
        Globe.huazhuang_index = index;
        var house = Stage(canvas =>
            canvas
                .With(new SceneChangeCtrl())
                .Add(new FuZhuangDaLou { xiayibu = canvas.TouchArea("next", 200, 200).Add<Button>() })
        );

        Game.Tap(house.xiayibu);

        Assert.False(house.xiayibu.Enabled);
        Game.WaitUntil(() => Scenes.Current == scene);
    }
}
