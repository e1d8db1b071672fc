/*
 * Runs the store's day through the shared SupermarketGameManager and the saved Prefs, calling its
 * methods directly instead of tapping buttons. Tests that need a running game call Game.Start
 * first, then seed fields or Prefs, call one step of the day and read the same fields back. What a
 * later run would find is checked through Game.Restart or by reading Prefs after Save. The price
 * test needs no game, because ShoppingItemInfo answers from static methods.
 */
namespace SunnyLane.Tests;

/// <summary>The store's day: its parts, its customers, and what it keeps from one run to the next.</summary>
public sealed class DayTests : GameTest
{
    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    [Fact]
    public void A_first_run_gives_the_store_a_hundred_gold_at_once_and_every_shelf_its_first_look()
    {
        Game.Start();
        Assert.Equal((100, 100), (Day.goldCoin, Prefs.GetInt("goldCoin")));
        Assert.All(MyConst.allShangPinTypeNameArray, shelf => Assert.Equal(0, Day.Level(shelf)));
        // Enough means strictly more: with 100 gold a price of 100 is refused and 99 is accepted.
        Assert.Equal((false, true), (Day.IsGoldCoinsEnough(100), Day.IsGoldCoinsEnough(99)));
    }

    [Fact]
    public void A_cleaning_part_dirties_one_place_and_forgets_what_the_shelves_sold()
    {
        Game.Start();
        // The sold list, the dirty flag and the spent gold are seeded before Part1Init, so that
        // its resets, and the one flag it must leave alone, can be seen afterwards.
        Prefs.SetString(MyConst.tangGuoKey, "a,b,");
        Day.isDaSaoBingGui = true;
        Day.SpendGoldCoins = 5;
        Day.Part1Init();
        var dirty = Enumerable.Range(0, 10).Count(place => Day.DirtyPlace(place));
        // The fridge is dirty already, so the count is 1 when the newly chosen place is that same
        // one, and 2 otherwise.
        Assert.InRange(dirty, 1, 2);
        Assert.True(Day.isDaSaoBingGui, "An old dirty place was cleared.");
        Assert.Equal((0, 0, false), (Day.currentPartIndex, Day.SpendGoldCoins, Prefs.Has(MyConst.tangGuoKey)));
    }

    [Fact]
    public void Customers_never_share_a_look_with_the_one_before_and_each_walks_two_or_three_shelves()
    {
        Game.Start();
        Day.Part2Init();
        Assert.InRange(Day.customersNumMax, 3, 5);
        for (var customer = 0; customer < 40; customer++)
        {
            var before = Day.customerId;
            // The count is set again on each round, so that all forty calls start from the same
            // number of customers.
            Day.customersNum = 5;
            Day.AddNewCustomer();
            Assert.NotEqual(before, Day.customerId);
            Assert.InRange(Day.shelfNameList.Count, 2, 3);
            Assert.Equal(Day.shelfNameList.Count, Day.shelfNameList.Distinct().Count());
            Assert.All(Day.shelfNameList, shelf => Assert.Contains(shelf, MyConst.allShangPinTypeNameArray));
        }
    }

    [Fact]
    public void A_customer_is_counted_out_once_however_often_the_floor_sees_them_leave()
    {
        Game.Start();
        Day.Part2Init();
        var customers = Day.customersNum;
        Day.MoveOutCustomer();
        // The second call must change nothing; only AddNewCustomer makes the next leaving count.
        // Starting from 4, the count goes 3, 3, and then 2 after the new customer has left.
        Day.MoveOutCustomer();
        Assert.Equal(customers - 1, Day.customersNum);
        Day.AddNewCustomer();
        Day.MoveOutCustomer();
        Assert.Equal(customers - 2, Day.customersNum);
    }

    [Fact]
    public void The_summary_keeps_levels_gold_and_diamonds_together_for_the_next_run()
    {
        Game.Start();
        Day.LvShuiGuo = 2;
        Day.GoldReduce(30);
        SaveDataManager.Instance.DiamondAdd(7);
        Day.Save();
        Game.Restart();
        // The gold is the first run's 100 less 30. The gold spent is the day's own tally and
        // starts again at 0.
        Assert.Equal((2, 70, 7), (Day.LvShuiGuo, Day.goldCoin, SaveDataManager.Instance.diamondNum));
        Assert.Equal(0, Day.SpendGoldCoins);
    }

    [Fact]
    public void Saving_the_day_keeps_the_dress_up_keys_that_the_restaurant_added_since_the_list_was_read()
    {
        Prefs.SetString("dressUpSaveKey", "hat,");
        Game.Start();
        // The check shows that the day holds its list before the cape is added through the other
        // manager. Save must therefore merge with the stored keys: writing only its own list would
        // lose the cape.
        Assert.True(Day.IsDressUpItemUnLock("hat"));
        MyGameManager.Instance.AddDressUpKey("cape");
        Day.AddDressUpKey("boots");
        Day.Save();
        Assert.Equal("hat,cape,boots,", Prefs.GetString("dressUpSaveKey"));
    }

    [Theory]
    [InlineData("shouYinTai", 0)]
    [InlineData("chengZhongTai", 4)]
    [InlineData("yinliao", 1)]
    [InlineData("BingGui", 7)]
    public void Cleaning_a_room_clears_its_own_dirty_place_even_at_the_two_counters(string place, int number)
    {
        Game.Start();
        // DirtyPlace gives back the flag itself, so it can be assigned. The flag is set by number
        // and cleared by name, and AllClean holds only if both lead to the same place.
        Day.DirtyPlace(number) = true;
        Day.DirtyPlace(place) = false;
        Assert.True(Day.AllClean());
    }

    [Fact]
    public void Goods_are_priced_by_their_exact_names_only()
    {
        Assert.Equal((1, 2), (ShoppingItemInfo.GetPurchasePrice("香蕉"), ShoppingItemInfo.GetPrice("鸡")));
        // The rejected names are one with a clone's suffix, one in capitals, a bare number, which
        // Enum.Parse would accept as a value, and an empty one.
        foreach (var name in (string[])["香蕉(Clone)", "YINLIAO1", "3", ""])
            Assert.Throws<ArgumentException>(() => ShoppingItemInfo.GetPrice(name));
        Assert.Equal(92, Enum.GetValues<ShoppingItemInfo.ShoppingItemName>().Length);
    }
}
