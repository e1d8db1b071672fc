/*
 * Plays the dress-up room in the whole game: scenes are loaded by name, buttons are pressed by the
 * names of their objects, and results are read from the scene or from the stored outfit. To leave
 * the room a test presses xiayibu and waits for the town; a stored value or another scene then
 * shows what was kept. OpenType brings a type's button into reach first, as the type bar scrolls.
 */
namespace SunnyLane.Tests;

/// <summary>The dress-up room as the town opens it and the child leaves it.</summary>
public sealed class DressUpRoomTests : GameTest
{
    [Fact]
    public void The_clothing_house_opens_its_panel_whose_door_leads_to_the_dress_up_room()
    {
        Game.Start();
        Game.Load(SceneNames.Town);
        Game.Wait(1.5f);
        Press("clothing-house");
        Press("zhuangban");

        // The loader must be idle as well, so a room that is still being opened does not count as
        // reached.
        Game.WaitUntil(() => Scenes.Current == SceneNames.DressUp && !MySceneLoader.IsBusy);
    }

    [Fact]
    public void The_panels_veil_lies_over_the_towns_counters_so_a_tap_on_them_opens_nothing()
    {
        Game.Start();
        Game.Load(SceneNames.Town);
        Game.Wait(1.5f);
        var counter = Reach.Find("jinbi/btn");
        Press("clothing-house");

        Assert.False(Reach.CanTouch(counter), "The coin counter stands above the panel's veil.");
        Game.Tap(counter);
        Game.Wait(1);
        // Fails if the window is both showing and open to touch; merely being in the tree does not
        // count.
        Assert.False(Reach.Find("jinbikuang").ActiveInTree && Reach.CanTouch(Reach.Find("jinbikuang")));
    }

    [Fact]
    public void Leaving_by_next_keeps_the_outfit_which_is_worn_again_on_the_next_visit()
    {
        Game.Start();
        Game.Load(SceneNames.DressUp);
        Game.Wait(2);
        Press("Class1_shangyi");
        Press("Class2_shangyi_hoodie");
        Press("xiayibu");
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);

        Assert.Contains("{shangyi|hoodie}&", Prefs.GetString(OutfitRecord.DefaultKey));
        Game.Load(SceneNames.DressUp);
        Game.Wait(1);
        Assert.True(Reach.Find("Entity_shangyi/hoodie").ActiveInTree);
        Assert.Null(Reach.TryFind("Entity_shangyi/tee"));
    }

    [Fact]
    public void The_finish_button_comes_up_at_the_third_change_and_keeps_the_outfit()
    {
        Game.Start();
        Game.Load(SceneNames.DressUp);
        Game.Wait(2);
        var finish = Reach.Find("huanzhuang/finish");
        Press("Class1_shangyi");
        // Two changes, one short of the three that bring the button up.
        Press("Class2_shangyi_hoodie", "Class2_shangyi_sailor");
        Assert.False(Shows(finish));

        Press("Class2_shangyi_stripes");
        Assert.True(Shows(finish));
        Press(finish);
        Assert.Contains("{shangyi|stripes}&", Prefs.GetString(OutfitRecord.DefaultKey));
    }

    [Fact]
    public void Wings_painted_halfway_and_kept_come_back_halfway_after_a_restart_and_untouched_ones_blank()
    {
        Game.Start();
        Game.Load(SceneNames.DressUp);
        Game.Wait(2);
        var fairy = ChooseWings("fairy");
        var wand = Reach.Find($"Tool_{Doll.Wings}/item");
        Game.Down(wand);
        Game.Step(2);
        // The wand does not sit exactly under the finger, so its offset is taken off each target
        // below; that way the wand, not the finger, runs over the wing.
        var (area, aim) = (fairy.WorldRect, wand.Position - Game.FingerPosition);
        // Three strokes from a tenth to under half of the width leave part of the wing bare, so
        // there is a half-done state to keep.
        foreach (var row in new[] { 0.35f, 0.5f, 0.65f })
        {
            Game.Move(Spot.World(area.At((0.1f, row)) - aim));
            Game.Move(Spot.World(area.At((0.45f, row)) - aim));
        }
        Game.Up();
        Game.Wait(3.5f);
        var painting = fairy.Need<ImageChange>();
        Assert.InRange(painting.completion, 0.05f, 0.9f);
        // A copy, to compare with the picture that is loaded after the restart.
        var painted = painting.map!.Pixels.ToArray();
        Press("xiayibu");
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);

        Game.Restart();
        Game.Load(SceneNames.DressUp);
        Game.Wait(2);
        var back = ChooseWings("fairy");
        Assert.Equal(painted, back.Need<Image>().Sprite!.Texture.Pixels.ToArray());
        Assert.Equal(painting.completion, back.Need<ImageChange>().completion, 0.001f);
        Assert.Equal(0, ChooseWings("butterfly").Need<ImageChange>().completion);
    }

    [Fact]
    public void The_skin_chosen_here_is_the_skin_of_the_face_at_the_make_up_chair()
    {
        Game.Start();
        Game.Load(SceneNames.DressUp);
        Game.Wait(2);
        OpenType("fuse");
        Press("Class2_fuse_deep");
        Press("xiayibu");
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);

        Game.Load(SceneNames.MakeUp);
        Game.Wait(1);
        // Lists all the heads that show, so a second one left on would fail the test too.
        var worn = Reach.Find("huazhuang/Entity_fuse").Children.Where(head => head.Active).Select(head => head.Name);
        Assert.Equal(["deep"], worn);
    }

    [Fact]
    public void A_hair_band_pushes_the_hat_off_and_a_hat_pushes_the_band_off()
    {
        Game.Start();
        Game.Load(SceneNames.DressUp);
        Game.Wait(2);
        var (hats, bands) = (Reach.Find("Entity_maozi").Group, Reach.Find("Entity_fashi").Group);
        OpenType("maozi");
        Press("Class2_maozi_beret");
        OpenType("fashi");
        Press("Class2_fashi_kitty");
        Assert.Equal((0f, 1f), (hats.Alpha, bands.Alpha));

        OpenType("maozi");
        Press("Class2_maozi_crown");
        Assert.Equal((1f, 0f), (hats.Alpha, bands.Alpha));
    }

    [Fact]
    public void A_stored_pet_index_out_of_range_shows_the_first_pet_or_none()
    {
        Game.Start();
        foreach (var (stored, shown) in new[] { (-3, "kitten"), (7, "") })
        {
            // The index is set before the load, as the room picks the pet while it opens. Joining
            // the names below makes a second visible pet fail the test.
            PlayerSaveDataEx.SetPetIndex(stored);
            Game.Load(SceneNames.DressUp);
            Game.Wait(0.5f);
            var pets = Reach.Find("pets").Children.Where(pet => pet.Active).Select(pet => pet.Name);
            Assert.Equal(shown, string.Concat(pets));
        }
    }

    /// <summary>
    /// An active button can still be faded out by a group above it, so the total alpha is checked
    /// as well.
    /// </summary>
    private static bool Shows(SceneObject button) => button.ActiveInTree && AlphaGroup.TotalAlpha(button) > 0.9f;

    private SceneObject ChooseWings(string item)
    {
        OpenType(Doll.Wings);
        Press($"Class2_{Doll.Wings}_{item}");
        return Reach.Find($"{Doll.FrontPrefix}{Doll.Wings}/{item}");
    }

    /// <summary>Scrolls the type bar, as a finger would, until the type's button can be pressed, and presses it.</summary>
    private void OpenType(string type)
    {
        var bar = Reach.Find("Class1View");
        var (middle, reach) = (bar.WorldRect.Centre, bar.WorldRect.Height * 0.3f);
        // Ends after 12 drags at the latest; the press below is made either way.
        for (var i = 0; i < 12 && !Offers("Class1_" + type); i++)
        {
            var down = Reach.Find("Class1_" + type).Position.Y < middle.Y;
            // A button below the middle needs the content moved up, so the finger starts 30% of
            // the bar's height below the middle and ends as far above it.
            var (from, to) = down
                ? (middle - (0, reach), middle + (0, reach))
                : (middle + (0, reach), middle - (0, reach));
            Game.Drag(Spot.World(from), Spot.World(to), 0.4f);
            // Lets the bar come to rest before the button is looked for again.
            Game.Wait(0.8f);
        }
        Press("Class1_" + type);
    }
}
