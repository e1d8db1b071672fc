namespace SunnyLane.Tests;

/// <summary>The base of tests that start in the middle of an order. Set SHOTS to a folder to get a picture of each move.</summary>
public abstract class KitchenTest : GameTest
{
    /// <summary>
    /// Loads a kitchen as the restaurant and the earlier kitchens would have left things. The order is the given foods,
    /// filled up with the first of each kind, and the earlier kitchens have cooked it right.
    /// </summary>
    /// <param name="before">Changes the dish, the order or the save just before the kitchen loads.</param>
    protected void Enter(
        string scene,
        int level = 6,
        bool guided = false,
        string[]? foods = null,
        int mould1 = 0,
        int mould2 = 1,
        Action? before = null
    )
    {
        if (!guided)
        {
            Prefs.SetInt(DiTu.GuideDoneKey, 1);
            Prefs.SetInt(LV5.DrinkGuideKey, 1);
        }
        Prefs.SetInt(Globe.Player_level, level);
        Prefs.SetInt(Globe.dingdan_allnum, PlayerLevel.dingdanall[level - 1]);
        Stage();
        Scenes.Build(Managers.Place);
        TakeOrder(level, foods ?? [], mould1, mould2);
        CookUpTo(scene);
        before?.Invoke();
        Game.Load(scene);
    }

    /// <summary>A player that takes the named things when it has the choice.</summary>
    protected AutoPlayer Cook(params string[] choices) =>
        new(Game)
        {
            Prefers = KitchenTactic.Choosing(choices),
            ShotFolder = Environment.GetEnvironmentVariable("SHOTS") is { } folder
                ? Path.Combine(folder, string.Join('-', [Scenes.Current, .. choices]))
                : null,
        };

    /// <summary>Plays until the kitchen asks for the next scene, which need not exist.</summary>
    protected AutoPlayer PlayThrough(string nextScene, params string[] choices)
    {
        Scenes.Define(nextScene, _ => { });
        var cook = Cook(choices);
        cook.PlayUntil(() => Scenes.Current == nextScene, patience: 180);
        return cook;
    }

    private const int MostSteps = 80;

    /// <summary>Plays up to the next button. Each step must show a hand, and show it again after a false start.</summary>
    /// <param name="pause">How long the kitchen's slowest step takes to play out.</param>
    protected void PlayWithFalseStarts(AutoPlayer cook, float pause)
    {
        var next = Scenes.Canvas["kitchen/xiayibu"].Need<ViewItemDisplay>();
        // No kitchen has this many steps: a player going round in circles fails rather than running on for ever.
        for (var steps = 0; !next.isShowing; steps++)
        {
            Assert.True(
                steps < MostSteps,
                $"Still no way on after {steps} steps: {string.Join("; ", cook.History.TakeLast(8))}"
            );
            ExpectHint();
            MakeFalseStart();
            ExpectHint();
            var played = cook.History.Count;
            cook.PlayUntil(() => cook.History.Count > played, patience: 10);
            Game.Wait(pause);
        }
    }

    private void ExpectHint() => Game.WaitUntil(() => Aftermath.AHandShows, patience: 2);

    /// <summary>Begins whatever gesture the step asks for, and lets go.</summary>
    private void MakeFalseStart()
    {
        var handlers = Scenes
            .FindAll<Component>()
            .Where(part => part is { IsLive: true } and (DragImage_1 or DragImage_0 or RubArea or FingerTrack));
        if (
            handlers.Select(part => Reach.TouchPoint(part.Owner)).FirstOrDefault(point => point is not null)
            is not { } start
        )
            return;
        Game.Down(Spot.World(start));
        Game.Move(Spot.World(Game.FingerPosition + (0.2f, -0.7f)));
        Game.Up();
    }

    private static void TakeOrder(int level, string[] foods, int mould1, int mould2)
    {
        var hub = DiTu.instance = new DiTu
        {
            rous = Unlocked("rou"),
            shucais = Unlocked("shucai"),
            peicais = Unlocked("peicai"),
            jiangliaos = Unlocked("jiangliao"),
            yinliaos = Unlocked("yinliao"),
        };
        // It never wakes, and goes with this scene as the real restaurant does.
        Scenes.Canvas.Child("hub").Inactive().Add(hub);
        var order = MyGameManager.Instance;
        (order.current_muju1, order.current_muju2) = (mould1, mould2);
        order.currentXuQiu.Clear();
        foreach (var kind in (List<string>[])[hub.rous, hub.shucais, hub.peicais, hub.jiangliaos, hub.yinliaos])
            order.currentXuQiu.AddRange(kind.OrderByDescending(foods.Contains).Take(1));

        List<string> Unlocked(string kind) =>
            [.. objxl.list.Where(row => row.type2 == kind && row.level <= level).Select(row => row.name)];
    }

    private static void CookUpTo(string scene)
    {
        var order = MyGameManager.Instance;
        if (scene != "lv1")
            (Globe.rou, Globe.shucai) = (order.currentXuQiu[0], order.currentXuQiu[1]);
        if (scene is not ("lv4" or "lv5"))
            return;
        (Globe.xingzhuang_1, Globe.xingzhuang_2) = (order.current_muju1, order.current_muju2);
        (Globe.xingzhuang1, Globe.xingzhuang2) = (
            DishBuilder.Shapes[order.current_muju1],
            DishBuilder.Shapes[order.current_muju2]
        );
    }
}
