namespace SunnyLane.Tests;

/// <summary>The real restaurant, with the dish record filled in by hand in place of the kitchen.</summary>
public abstract class HubTest : GameTest
{
    protected const string Restaurant = SceneNames.Restaurant;
    protected const string NextButton = "dingdan/xiayibu/next";

    protected static DiTu Hub => DiTu.instance;
    protected static MyGameManager Order => MyGameManager.Instance;
    protected static int Coins => Prefs.GetInt(Globe.jinbi);

    /// <summary>A button that the guide holds back lets a press through only to the refusal over it.</summary>
    protected static bool TakesItsOwnHits(Button button) => button.Owner.Need<Graphic>().TakesHits;

    /// <summary>Launches the game, past the guide and at a level, and waits for the first order.</summary>
    protected void OpenAtLevel(int level)
    {
        Prefs.SetInt(DiTu.GuideDoneKey, 1);
        Prefs.SetInt(Globe.dingdan_allnum, level - 1);
        Game.Start();
        Enter();
    }

    protected void Enter()
    {
        Game.Load(Restaurant);
        WaitForOrder();
    }

    protected void WaitForOrder()
    {
        Game.WaitUntil(() => Offers(NextButton), 60);
        Game.Wait(0.6f);
    }

    /// <summary>Takes the order to the kitchen by pointer, and comes back with exactly that dish unless it is spoilt.</summary>
    protected void Cook(Action? spoil = null)
    {
        Scenes.Define("lv1", _ => { });
        Game.Tap(NextButton);
        Game.WaitUntil(() => Scenes.Current == "lv1" && !MySceneLoader.IsLoading, 20);

        var foods = Order.currentXuQiu;
        (Globe.rou, Globe.shucai, Globe.peicai, Globe.jiangliao) = (foods[0], foods[1], foods[2], foods[3]);
        Globe.yinliao = foods.ElementAtOrDefault(4) ?? "";
        (Globe.xingzhuang_1, Globe.xingzhuang_2) = (Order.current_muju1, Order.current_muju2);
        (Globe.panzi_num, Globe.beizi_num) = (0, 0);
        spoil?.Invoke();
        (Globe.xingzhuang1, Globe.xingzhuang2) = (
            DishBuilder.Shapes[Globe.xingzhuang_1],
            DishBuilder.Shapes[Globe.xingzhuang_2]
        );
        (Globe.panzi, Globe.yinliao_beizi) = (
            DishBuilder.PlateNames[Globe.panzi_num],
            DishBuilder.CupNames[Globe.beizi_num]
        );
        Globe.isWanCheng = true;
        Game.Load(Restaurant);
    }

    protected static void GetEverythingWrong()
    {
        Globe.rou = Other(Pantry.Meats, Globe.rou);
        Globe.shucai = Other(Pantry.Vegetables, Globe.shucai);
        Globe.peicai = Other(Pantry.SideDishes, Globe.peicai);
        Globe.jiangliao = Other(Pantry.Sauces, Globe.jiangliao);
        Globe.yinliao = Other(Pantry.Drinks, Globe.yinliao);
        Globe.xingzhuang_1 = Globe.xingzhuang_2 = Enumerable
            .Range(0, 3)
            .Except([Order.current_muju1, Order.current_muju2])
            .First();
    }

    protected static string Other(string[] choices, string ordered) => choices.First(choice => choice != ordered);

    protected static string[] Showing(SceneObject holder) =>
        [.. holder.Children.Where(Reach.CanSee).Select(child => child.Name)];
}
