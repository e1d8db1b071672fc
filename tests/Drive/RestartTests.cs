/*
 * Plants a hand-written save file and restarts on it, to try the driver's comparison on values
 * that are not plain numbers.
 */
namespace SunnyLane.Tests;

/// <summary>The driver's check that a restart finds everything that was stored.</summary>
public sealed class RestartTests : GameTest
{
    [Fact]
    public void Saved_arrays_and_objects_count_as_found_when_they_come_back_whole()
    {
        Game.Start();
        // The store is closed before its file is replaced, so that Restart loads the text written
        // here.
        Prefs.Close();
        var save = Path.Combine(Game.Options.DataFolder!, "preferences.json");
        File.WriteAllText(save, "{\"list\": [1, 2], \"layout\": {\"x\": 1}, \"Coin\": 5}");
        Game.Restart();

        Game.RestartAndCompareSaves();

        Assert.Equal(2, ((System.Text.Json.JsonElement)Prefs.All["list"]).GetArrayLength());
    }
}
