/*
 * Plays the shop floor in the town scene by tapping its buttons and letting game time pass.
 * OpenFloor brings up the store, the test then sets levels, dirty places or the route on the
 * shared day, and the floor is read through SupermarketDisplayCtrl.Instance. Changes made to the
 * day behind the floor's back are followed by Floor.Play or a reload of the town before the floor
 * is used. Floor is looked up at each use, so it still works after such a reload.
 */
namespace SunnyLane.Tests;

/// <summary>The shop floor: what each part of the day shows, and the buttons that lead on.</summary>
public sealed class FloorTests : GameTest
{
    private static SupermarketGameManager Day => SupermarketGameManager.Instance;

    [Fact]
    public void The_first_visit_opens_the_cleaning_part_with_the_dirty_place_popping_in_and_the_store_closed()
    {
        OpenFloor();
        Assert.Equal(SupermarketGameManager.CleaningPart, Day.currentPartIndex);
        // Assert.Single also returns the dirty place, which the failure message below names.
        var dirty = Assert.Single(Enumerable.Range(0, 10), place => Day.DirtyPlace(place));
        Game.Wait(1);
        // Only buttons that can be touched count, and the two with other names are cleaning
        // buttons as well. One dirty place must therefore give exactly one entry.
        var shown = Reach
            .Touchable<Button>()
            .Select(button => button.Name)
            .Where(name => name.Contains("QingJie") || name is "gouWuLanBtn" or "qingJieGongJuBtn")
            .ToList();
        Assert.True(shown.Count == 1, $"Dirty place {dirty} shows {string.Join(", ", shown)}");
        Assert.False(Floor.yunYingBtn.Responds);
    }

    [Fact]
    public void A_finer_shelf_costs_ten_diamonds_then_twenty_and_a_price_equal_to_the_diamonds_is_paid()
    {
        OpenFloor();
        SaveDataManager.Instance.DiamondAdd(30);
        // Level 2 is the top: this shelf's button must be missing as soon as the panel opens, just
        // as the sweets button is after its second step.
        Day.LvTiaoLiao = 2;
        Game.Tap(Floor.shengJiPackShowBtn.Owner);
        Game.Wait(1);
        Assert.False(Floor.tiaoLiaoLvUpBtn.Owner.Active);
        // The 30 diamonds go to 20 and then to 0, so the second price equals all that is left.
        // Diamonds may be spent to the last one, unlike gold, where IsGoldCoinsEnough wants one
        // more than the price.
        foreach (var (price, diamondsLeft) in new[] { (10, 20), (20, 0) })
        {
            Assert.Equal($"{price}", Floor.tangGuoLvUpBtn.Need<LvUpBtnCtrl>().spendGoldCoinTxt.Value);
            Game.Tap(Floor.tangGuoLvUpBtn.Owner);
            Game.Wait(1);
            Game.Tap(LvUpCheckView.Instance.commitBtn.Owner);
            Game.Wait(1.5f);
            Assert.Equal(diamondsLeft, SaveDataManager.Instance.diamondNum);
        }
        Assert.Equal(2, Day.LvTangGuo);
        Assert.False(Floor.tangGuoLvUpBtn.Owner.Active);
    }

    [Fact]
    public void A_finer_shelf_that_the_diamonds_cannot_pay_shows_its_commit_button_faded_and_still()
    {
        OpenFloor();
        Game.Tap(Floor.shengJiPackShowBtn.Owner);
        Game.Wait(1);
        Game.Tap(Floor.tangGuoLvUpBtn.Owner);
        Game.Wait(1);
        var commit = LvUpCheckView.Instance.commitBtn;
        Assert.False(commit.Responds);
        Assert.True(AlphaGroup.TotalAlpha(commit.Owner) < 1);
        // The tap is made although the button does not respond, to show that the level stays at 0
        // as well as that the button looks faded.
        Game.Tap(commit.Owner);
        Game.Wait(1);
        Assert.Equal(0, Day.LvTangGuo);
    }

    [Fact]
    public void A_customer_sent_to_a_shelf_walks_there_in_sight_and_stands_still_on_arrival()
    {
        OpenFloor();
        // The store can be opened only when no place is dirty, and Floor.Play makes the floor take
        // in the cleaned flags.
        foreach (var place in Enumerable.Range(0, 10))
            Day.DirtyPlace(place) = false;
        Floor.Play();
        Game.Wait(0.5f);
        Game.Tap(Floor.yunYingBtn.Owner);
        Game.Wait(2.5f);
        var figure = CustomerDisplayCtrl.Instance;
        var steps = figure.displayParent.Children.Single(look => look.Active).Need<Puppet>();
        // Both positions are read before the walk begins, since the figure's own position changes
        // with it.
        var (door, shelf) = (figure.Owner.Position, figure.tangGuo.Position);
        // The route is drawn at random, so its first stop is set to the sweets shelf, and
        // Floor.Play is called again before that shelf's button is tapped.
        Day.shelfNameList[0] = MyConst.tangGuoKey;
        Floor.Play();
        Game.Tap(Floor.tangGuoGouMaiBtn.Owner);

        Game.Wait(0.8f);
        Assert.Equal(CustomerDisplayCtrl.WalkClip, steps.Playing);
        Assert.Equal(1, AlphaGroup.TotalAlpha(figure.Owner));
        var walked = figure.Owner.Position.DistanceTo(door);
        // After 0.8 seconds the figure must be clear of both ends, which rules out a jump to the
        // shelf. By 1.4 seconds it has arrived.
        Assert.InRange(walked, 0.1f, door.DistanceTo(shelf) - 0.1f);
        Game.Wait(0.6f);
        AssertNear(shelf, figure.Owner.Position);
        Assert.NotEqual(CustomerDisplayCtrl.WalkClip, steps.Playing);
    }

    [Fact]
    public void The_baskets_hand_moves_on_to_a_basket_still_lying_and_is_gone_once_all_are_stacked()
    {
        OpenFloor();
        for (var place = 0; place < 10; place++)
            Day.DirtyPlace(place) = false;
        // Place 9 is the baskets' place. As the only dirty one it brings up their button once the
        // town is loaded again.
        Day.DirtyPlace(9) = true;
        Game.Load(SceneNames.Town);
        Game.Wait(1);
        Game.Tap(Floor.gouWuLanBtn.Owner);
        Game.Wait(1.5f);
        var layer = Reach.Find("lanZiZhengLiGame");
        // The hands are searched anew on each call, because which of them can be seen changes with
        // every stacked basket.
        List<HintHand> Shown() => [.. layer.AllBelow<HintHand>().Where(hand => Reach.CanSee(hand.Owner))];

        // Stacked out of turn: the middle one first.
        foreach (var i in new[] { 1, 0, 2 })
        {
            // There must be one hand, and it must start from a basket that can still be seen. Once
            // baskets 1 and 0 are stacked, only basket 2 is left for it.
            var slides = Assert.Single(Shown());
            Assert.True(Reach.CanSee(slides.from), slides.from?.Path);
            Game.Drag(layer[$"basket{i}"], layer["stack"], 0.4f);
            Game.Wait(1);
        }
        Assert.Empty(Shown());
    }

    private static SupermarketDisplayCtrl Floor => SupermarketDisplayCtrl.Instance!;

    /// <summary>
    /// Starts a game, chooses the store's face of the map and only then loads the town, so that the
    /// town opens on the store. It returns after the loader is idle and a further half second has
    /// passed.
    /// </summary>
    private void OpenFloor()
    {
        Game.Start();
        MapFaces.Current = MapFace.Store;
        Game.Load(SceneNames.Town);
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
        Game.Wait(0.5f);
    }
}
