/*
 * Tests the lock that a RewardBtn lays over an item until a video has been watched. Most tests
 * build a small wardrobe, tap an item, play the host's part with HostBridge.Answer, and then read
 * which locks can still be touched. A tap on a locked item goes to the video and not to the item,
 * which the shared press counter reveals. Editions differ in whether locks show while no video is
 * loaded.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>Items that a video unlocks.</summary>
public sealed class RewardBtnTests : AdTest
{
    /// <summary>
    /// Counts the clicks that reach an item or button itself. It stays 0 as long as a lock catches
    /// the tap.
    /// </summary>
    private int itemPresses;

    [Theory]
    [InlineData("RewardFinish", "boots")]
    [InlineData("RewardClose", "cap crown boots")]
    public void A_watched_video_opens_the_item_and_its_type(string answer, string stillLocked)
    {
        var items = OpenWardrobe(ADType.Kalmor);
        var earned = new List<string>();
        Bus.Subscribe<RewardBtnEvent>(news => earned.Add(news.rewardKey));

        // The cap and the crown share the type "hat", so a finished video for the cap opens both
        // and only the boots stay locked. The event names just the cap, and a closed video opens
        // and reports nothing.
        Game.Tap(items[0]);
        HostBridge.Answer(answer);
        Game.Wait(1);

        Assert.Equal((stillLocked, 0), (Locked(), itemPresses));
        Assert.Equal(answer == "RewardFinish" ? ["cap"] : [], earned);
    }

    [Fact]
    public void OnlyTheEarnedItemStaysOpen_AndOnlyForTheRun()
    {
        Game.Tap(OpenWardrobe(ADType.Kalmor)[0]);
        HostBridge.Answer("RewardFinish");

        // Loading the scene again locks the crown, which was open only through its type, while the
        // earned cap stays open. A restart then forgets the cap as well.
        Game.Load("Fixture");
        Assert.Equal("crown boots", Locked());
        Game.Tap(Reach.Find("cap"));
        Assert.Equal(1, itemPresses);

        Game.Restart();
        OpenWardrobe(ADType.Kalmor);
        Assert.Equal("cap crown boots", Locked());
    }

    [Fact]
    public void WhereLocksFollowTheVideos_ARefreshSparesWhatWasEarned()
    {
        Game.Tap(OpenWardrobe(ADType.Brelt)[0]);
        // The tap has used up the loaded video, and in Brelt locks show only while one is ready.
        // The next RewardSuccess brings them back, except on the hats just opened.
        Assert.Equal("", Locked());

        HostBridge.Answer("RewardFinish");
        HostBridge.Answer("RewardSuccess");
        Assert.Equal("crown boots", Locked());

        HostBridge.Answer("PingBiReward");
        Assert.Equal("", Locked());
    }

    [Theory]
    [InlineData(ADType.Ovrald, true)]
    [InlineData(ADType.Kalmor, false)]
    [InlineData(ADType.Zandu, false)]
    public void A_lock_can_be_kept_to_some_editions(ADType edition, bool locked)
    {
        StartAds(edition);
        // With both flags off the lock is left out in Kalmor and also in Zandu, but Ovrald still
        // has it.
        var item = Stage(canvas =>
            canvas.Child("item").Add(new RewardBtn { alwaysActive = false, isActiveWhenKalmor = false })
        );

        Assert.Equal(locked, item.btnEntity.Exists());
    }

    [Fact]
    public void InAListEverySecondItemIsLocked_UnderAKeyMadeOfItsPlace()
    {
        var items = Stage(canvas =>
        {
            var list = canvas.Child("list");
            return Enumerable.Range(0, 4).Select(i => list.Child($"cell{i}").Child("item").Add<RewardBtn>()).ToList();
        });
        // The values must be in place before Init, which builds them into the key.
        items[2].Owner.Add(new DataInt { intValue1 = 7, intValue2 = 3 });

        items.ForEach(item => item.Init());

        // Cells 1 and 3 are locked and cell 0 is open. Cell 2, the one that carries a DataInt, is
        // locked as well.
        Assert.Equal([false, true, true, true], items.Select(item => item.btnEntity.Exists()));
        Assert.Equal($"Fixture_{Scenes.Canvas.Name}_list_cell2__item_7_3", items[2].key);
    }

    [Theory]
    [InlineData(ADType.Brelt, false)]
    [InlineData(ADType.Kalmor, true)]
    public void Companions_follow_whether_a_video_is_loaded(ADType edition, bool offerShowsWithoutVideo)
    {
        var ads = StartAds(edition);
        var (offer, button) = Stage(canvas =>
        {
            var offer = canvas.Child("offer");
            canvas.Add(new RewardBtnDisplay { targetGO = [offer] });
            return (
                offer,
                canvas.TouchArea("button", 200, 200).OnClick(() => itemPresses++).With(new RewardBtnEnable())
            );
        });
        Game.Step();
        // Without a video the button is dead in both editions, while the offer hides only in
        // Brelt.
        Assert.Equal((offerShowsWithoutVideo, false), (offer.Active, Reach.CanTouch(button)));

        ads.SetRewardIsStandBY(true);
        RewardBtn.RefreshAll();
        Game.Step();
        Game.Tap(button);

        Assert.Equal((true, 1), (offer.Active, itemPresses));
    }

    /// <summary>
    /// Names the items whose lock can be touched, in the order in which the scene finds them. An
    /// item with no lock, or with a hidden one, counts as open.
    /// </summary>
    private static string Locked() =>
        string.Join(
            ' ',
            Scenes.FindAll<RewardBtn>().Where(item => Reach.CanTouch(item.btnEntity)).Select(item => item.Name)
        );

    private SceneObject[] OpenWardrobe(ADType edition)
    {
        // Removes a manager left by an earlier start before StartAds sets up its own. A test may
        // therefore open the wardrobe twice.
        MyADManager.Instance?.Owner.DestroyNow();
        StartAds(edition);
        // Reports a loaded video, since in some editions the locks would not show without one.
        HostBridge.Answer("RewardSuccess");
        return Stage(canvas =>
        {
            canvas.AddEffects();
            return new[] { Item("cap", "hat", -400), Item("crown", "hat", 0), Item("boots", "shoes", 400) };

            SceneObject Item(string name, string type, float x) =>
                canvas
                    .Picture(name, Art.Controls.Card)
                    .At(x, 0)
                    .OnClick(() => itemPresses++)
                    .With(new DressUpDataItem { typeName = type })
                    .With(new RewardBtn());
        });
    }
}
