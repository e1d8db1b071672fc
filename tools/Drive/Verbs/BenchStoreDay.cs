namespace SunnyLane.Drive;

/// <summary>
/// The store day that the bench keeps, so that its floor and each kind of room get a row: in from the town, its chance
/// set as the floor is first built, a look round the stock room, and the day through to its summary. It notes the rooms
/// it went into; <c>./drive days --as-bench</c> plays the same day without a window, to find a chance that takes in all.
/// </summary>
internal sealed class BenchStoreDay(Session game, AutoPlayer player)
{
    private const float LongestDay = 2400;

    /// <summary>Every kind of room off the shop floor.</summary>
    public static readonly string[] Rooms =
    [
        SceneNames.SweetsShelf,
        SceneNames.DrinksFridge,
        SceneNames.FruitStand,
        SceneNames.VegetableStand,
        SceneNames.SeasoningShelf,
        SceneNames.HouseholdShelf,
        SceneNames.Freezer,
        SceneNames.SmallGoodsShelf,
        SceneNames.ElectronicsShelf,
        SceneNames.Weighing,
        SceneNames.CashDesk,
        SceneNames.StockRoom,
    ];

    private readonly HashSet<string> entered = [];

    /// <summary>The rooms that the day has not gone into, in the order of <see cref="Rooms"/>.</summary>
    public IReadOnlyList<string> Missed => [.. Rooms.Where(room => !entered.Contains(room))];

    /// <summary>Plays the day from wherever the player is, and calls <paramref name="afterFirstCustomer"/> once the first customer has gone.</summary>
    public void Keep(int chance, Action? afterFirstCustomer = null)
    {
        var store = SupermarketGameManager.Instance;
        void Note() => entered.Add(Scenes.Current);
        GoToStore.IsWanted = true;
        game.Stepped += Note;
        try
        {
            bool OnTheFloor() => SupermarketDisplayCtrl.Instance.Exists() && !MySceneLoader.IsBusy;
            player.PlayUntil(() => SupermarketDisplayCtrl.Instance.Exists(), LongestDay);
            // Before the day draws its dirty place and its customers.
            Dice.Seed(chance);
            player.PlayUntil(OnTheFloor, 60);
            // The stock room: a look round, and back.
            game.Tap(SupermarketDisplayCtrl.Instance!.kuCunBtn);
            player.PlayUntil(() => Scenes.Current == SceneNames.StockRoom && !MySceneLoader.IsBusy, 60);
            player.PlayUntil(OnTheFloor, 60);
            player.PlayUntil(
                () =>
                    store.currentPartIndex == SupermarketGameManager.BusinessPart
                    && store.customersNum < store.customersNumMax
                    && SupermarketDisplayCtrl.Instance.Exists(),
                LongestDay
            );
            afterFirstCustomer?.Invoke();
            player.PlayUntil(
                () => SupermarketDisplayCtrl.Instance.Exists() && Reach.CanTouch(Reach.TryFind("zongJieView/home")),
                LongestDay
            );
        }
        finally
        {
            game.Stepped -= Note;
            GoToStore.IsWanted = false;
        }
    }
}
