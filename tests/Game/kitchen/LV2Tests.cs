/*
 * Plays the second kitchen, where meat and vegetable are fried in turn and tipped onto a plate,
 * and a potato is boiled and mashed. The automatic player brings the kitchen to a wanted moment;
 * the test then looks at the pictures in the wok or pot, the sounds, the needle and the progress
 * bar. Refusals are recognised by their sound, so listening has to begin after earlier ones have
 * died away. Loops still playing are checked too, since the stove must fall silent when the work
 * ends or the scene restarts.
 */
namespace SunnyLane.Tests;

/// <summary>The second kitchen: the wok, the pot and the masher.</summary>
public sealed class LV2Tests : KitchenTest
{
    private static LV2 Level => Scenes.Find<LV2>()!;
    private static SceneObject Potato => Level.tudouni.Owner;
    private static Piont_Image Stirring => Level.chaoguo["piont_image"].Need<Piont_Image>();

    [Theory]
    [InlineData("niurou", "yangcong")]
    [InlineData("jirou", "huluobo")]
    [InlineData("xiarou", "yumi")]
    [InlineData("niurou", "huanggua")]
    public void The_chosen_foods_are_fried_one_after_the_other_and_tipped_onto_the_plate(string meat, string vegetable)
    {
        Enter("lv2", foods: [meat, vegetable]);
        var cook = Cook(meat, vegetable);
        var needle = Level.jdt["jiantou"];

        // The vegetable becoming usable marks the end of the meat's turn, so the wok holds nothing
        // but cooked meat and the needle rests at 13; after the vegetable it rests at 125.
        cook.PlayUntil(() => Level.drag_shucai.Enabled);
        Game.Wait(0.5f);
        Assert.Equal([Art.Cooked[meat + "-bit"]], PicturesIn(Level.chaoguo["GameObject"]));
        Assert.Equal(13, needle.LocalPosition.X, 0.01f);

        cook.PlayUntil(() => Level.kaiguan.IsLive);
        Game.Wait(0.5f);
        Assert.Equal(
            [Art.Cooked[meat + "-bit"], Art.Cooked[vegetable + "-bit"]],
            PicturesIn(Level.chaoguo["GameObject"])
        );
        Assert.Equal(125, needle.LocalPosition.X, 0.01f);

        // The plate counts as served only at full scale; by then the pieces have left the wok and
        // the plate shows the finished foods instead of the bits.
        cook.PlayUntil(() => Level.panzi[0].LocalScale.X == 1);
        Assert.Equal([Art.Cooked[meat], Art.Cooked[vegetable]], PicturesIn(Level.panzi[0]));
        Assert.Empty(PicturesIn(Level.chaoguo["GameObject"]));

        Game.Wait(2);
        // Frying is half of this kitchen's progress; the mashed potato in the next test brings the
        // bar to 1.
        Assert.Equal(0.5f, JinDu.instance.jindu.FillAmount);
        Assert.Empty(Sounds.PlayingLoops);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_potato_ends_as_mash_with_a_hint_at_each_step_and_after_each_false_start(bool guided)
    {
        Enter("lv2", guided: guided);
        PlayWithFalseStarts(Cook(), pause: 4);

        Assert.Equal(
            ["mash"],
            ((string[])["slices", "chunks", "lumps", "mash"]).Where(look => Reach.CanSee(Potato[look]))
        );
        Assert.Equal(1, JinDu.instance.jindu.FillAmount);
        Assert.Empty(Sounds.PlayingLoops);
        Assert.Empty(PicturesIn(Level.Owner["hints"]));
        PlayThrough("lv3");
    }

    [Fact]
    public void A_food_taken_out_of_turn_wobbles_and_stays_where_it_is()
    {
        Enter("lv2");
        var cook = Cook();

        // The player presses things out of turn too, as a child does: each is let shake its head before the next.
        cook.PlayUntil(() => Level.drag_rou.Enabled);
        var heard = Quietly();
        // The meat's turn comes first, so dragging the vegetable must give one refusal and leave
        // its plate standing.
        Game.Drag(Level.drag_shucai, Spot.World(Level.drop_guo.Owner.Position));
        Assert.Equal((1, true), (heard.Count(Globe.cuowuSound.Equals), Level.shucaiPanzi.Active));

        cook.PlayUntil(() => Level.drag_shui.IsLive);
        heard = Quietly();
        var place = Potato.Position;
        // The water is still to be poured, so the potato may not go into the pot yet and must be
        // back at exactly the same place.
        Game.Drag(Potato, Spot.World(Level.zhuguo.Position));
        Assert.Equal((1, place), (heard.Count(Globe.cuowuSound.Equals), Potato.Position));

        cook.PlayUntil(() => Level.xiayibuBtn.Need<ViewItemDisplay>().isShowing);
        heard = Quietly();
        Game.Tap(Potato);
        Assert.Equal(1, heard.Count(Globe.cuowuSound.Equals));

        // Waits out a wobble the player may have caused, then starts a new recording. The returned
        // list goes on filling, so it is counted after the gesture.
        List<string> Quietly()
        {
            Game.Wait(1.1f);
            return Listen();
        }
    }

    [Fact]
    public void The_boiled_potato_falls_back_inside_the_pot_after_a_miss()
    {
        Enter("lv2");
        Cook().PlayUntil(() => Level.drop_zhuguowai.IsLive);
        // The place among its siblings is kept as well as the position, because it decides what is
        // drawn in front of the potato in the pot.
        var (place, layer) = (Potato.Position, Potato.SiblingIndex);

        Game.Drag(Potato, Spot.World(place + (5, 0)));

        AssertNear(place, Potato.Position);
        Assert.Equal((Level.zhuguo, layer), (Potato.Parent, Potato.SiblingIndex));
    }

    [Fact]
    public void The_sizzle_follows_the_finger_and_restarting_silences_the_stove()
    {
        Enter("lv2");
        Cook().PlayUntil(() => Stirring.IsLive);
        Game.Down(Stirring);
        Game.Move(Spot.World(Game.FingerPosition + (1, 0)));
        Assert.True(Sounds.IsPlaying(Stirring.SoundName_loop));
        Game.Up();
        // Only the sizzle depends on the finger; the stove's own loop goes on after it is lifted.
        Assert.Equal([Globe.dianciluSound], Sounds.PlayingLoops);

        var first = Level;
        Game.Tap("chongzhi");
        Game.Wait(1);
        Game.Tap("chongzhiPlane/bj/yes");
        // An LV2 exists before and after the restart, so waiting for one to exist is not enough:
        // it must be a different one.
        Game.WaitUntil(() => Scenes.Find<LV2>() is { } level && level != first);
        Assert.Empty(Sounds.PlayingLoops);
        PlayThrough("lv3");
    }

    /// <summary>
    /// Gives the distinct pictures that can be seen under the holder, leaving out images faded to
    /// an alpha of 0.01 or less. Two bits with the same picture count once, and an empty holder
    /// gives an empty sequence.
    /// </summary>
    private static IEnumerable<Sprite?> PicturesIn(SceneObject holder) =>
        holder
            .AllBelow<Image>()
            .Where(image => image.Colour.A > 0.01f && Reach.CanSee(image.Owner))
            .Select(image => image.Sprite)
            .Distinct();
}
