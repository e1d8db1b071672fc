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
        var dirty = Assert.Single(Enumerable.Range(0, 10), place => Day.DirtyPlace(place));
        Game.Wait(1);
        var shown = Reach
            .Touchable<Button>()
            .Select(button => button.Name)
            .Where(name => name.Contains("QingJie") || name is "gouWuLanBtn" or "qingJieGongJuBtn")
            .ToList();
        Assert.True(shown.Count == 1, $"Dirty place {dirty} shows {string.Join(", ", shown)}");
        Assert.False(Floor.yunYingBtn.Responds);
    }

    private static SupermarketDisplayCtrl Floor => SupermarketDisplayCtrl.Instance!;

    private void OpenFloor()
    {
        Game.Start();
        MapFaces.Current = MapFace.Store;
        Game.Load(SceneNames.Town);
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
        Game.Wait(0.5f);
    }
}
