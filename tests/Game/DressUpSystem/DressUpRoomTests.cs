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

        Game.WaitUntil(() => Scenes.Current == SceneNames.DressUp && !MySceneLoader.IsBusy);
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
    public void A_stored_pet_index_out_of_range_shows_the_first_pet_or_none()
    {
        Game.Start();
        foreach (var (stored, shown) in new[] { (-3, "kitten"), (7, "") })
        {
            PlayerSaveDataEx.SetPetIndex(stored);
            Game.Load(SceneNames.DressUp);
            Game.Wait(0.5f);
            var pets = Reach.Find("pets").Children.Where(pet => pet.Active).Select(pet => pet.Name);
            Assert.Equal(shown, string.Concat(pets));
        }
    }
}
