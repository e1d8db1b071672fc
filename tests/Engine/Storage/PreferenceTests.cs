/*
 * Drives the preference store through the data folder, then looks at the files, the values and the
 * logged warnings. Opening the same folder again serves as save and reload in one step: a value
 * set before it must be read back from disk after it. Tests that spoil or delete a written save
 * close the store first, so that the value and its spare copy are already on disk.
 */
namespace SunnyLane.Tests;

/// <summary>The preference file: what is written, and what survives damage.</summary>
public sealed class PreferenceTests : GameTest
{
    private string Folder => Game.Options.DataFolder!;
    private string Save => Path.Combine(Folder, "preferences.json");
    private string Spare => Path.Combine(Folder, "preferences.last-good.json");

    [Fact]
    public void Values_come_back_with_their_types_and_a_wrong_type_reads_as_the_default()
    {
        Prefs.SetInt("whole", 3);
        Prefs.SetFloat("real", 2);
        Prefs.SetString("words", "餐馆 \"x\"");
        Prefs.Open(Folder);

        Assert.Equal((3, 2, "餐馆 \"x\""), (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetString("words")));
        // A real number of 2 is no whole number to the store, so GetInt gives 0 for it; the text
        // gives the caller's own default, 7.
        Assert.Equal((7, 0, ""), (Prefs.GetInt("words", 7), Prefs.GetInt("real"), Prefs.GetString("whole")));
    }

    [Theory]
    [InlineData("{\"Coin\": 9")]
    [InlineData("")]
    [InlineData("\0\0garbage")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damaged)
    {
        Prefs.SetInt("Coin", 12);
        Prefs.Close();
        File.WriteAllText(Save, damaged);

        Prefs.Open(Folder);
        // The second opening shows that the rescue was itself written down: it must find a sound
        // file and add neither a damaged copy nor a warning.
        Prefs.Open(Folder);

        Assert.Equal(12, Prefs.GetInt("Coin"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "*damaged*"))));
        Assert.Contains("last good copy", Assert.Single(Game.Logged(LogLevel.Warning)));
    }

    [Fact]
    public void The_last_good_copy_is_not_lost_when_the_disk_fails_during_the_rescue()
    {
        Prefs.SetInt("Coin", 12);
        Prefs.Close();
        File.WriteAllText(Save, "garbage");
        Directory.CreateDirectory(Save + ".tmp");

        // With the draft's path blocked the rescue cannot write a new save. The second opening
        // still needs the spare, so the first must not have replaced it with the garbage.
        Prefs.Open(Folder);
        Prefs.Open(Folder);

        Assert.Equal(12, Prefs.GetInt("Coin"));
    }

    [Fact]
    public void A_refused_save_is_made_up_for_on_leaving()
    {
        Prefs.Open(Folder);
        Directory.CreateDirectory(Save + ".tmp");
        Prefs.SetInt("Coin", 5);
        Prefs.Commit();
        // The refusal shows up as a warning some time after the commit, so the test waits for it
        // before clearing the way; otherwise the save might simply succeed.
        SpinWait.SpinUntil(() => Game.Logged(LogLevel.Warning).Any(), TimeSpan.FromMinutes(1));
        Directory.Delete(Save + ".tmp");

        Prefs.Open(Folder);

        Assert.Equal(5, Prefs.GetInt("Coin"));
    }

    [Fact]
    public void A_failing_disk_is_reported_once_and_leaves_the_old_file()
    {
        Prefs.SetInt("Coin", 1);
        Prefs.Open(Folder);
        // A folder in the draft's place makes every write fail, even for root.
        Directory.CreateDirectory(Save + ".tmp");

        // The 1 is already on disk. Both later writes are refused and reopening reads the file
        // again, so 2 and 3 are dropped, and two failures give one warning.
        foreach (var coins in (int[])[2, 3])
        {
            Prefs.SetInt("Coin", coins);
            Prefs.Open(Folder);
        }

        Assert.Equal(1, Prefs.GetInt("Coin"));
        Assert.Single(Game.Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_missing_save_is_taken_from_its_last_good_copy()
    {
        Prefs.SetInt("Coin", 12);
        Prefs.Close();
        File.Delete(Save);

        Prefs.Open(Folder);
        Prefs.SetInt("level", 2);
        Prefs.Open(Folder);

        Assert.Equal((12, 2), (Prefs.GetInt("Coin"), Prefs.GetInt("level")));
        Assert.Contains("missing; using the last good copy", Assert.Single(Game.Logged(LogLevel.Warning)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_last_good_copy_is_set_aside_beside_the_damaged_save(bool saveIsThere)
    {
        Prefs.SetInt("Coin", 12);
        Prefs.Close();
        File.WriteAllText(Spare, "{\"Coin\": 1");
        if (saveIsThere)
            File.WriteAllText(Save, "garbage");
        else
            File.Delete(Save);

        Prefs.Open(Folder);
        Prefs.SetInt("Coin", 3);
        Prefs.Close();

        // Each file is set aside under its own name, and writing the new save must leave these
        // copies alone.
        Assert.Equal("{\"Coin\": 1", File.ReadAllText(Path.Combine(Folder, "preferences.last-good.damaged-1.json")));
        Assert.Equal(saveIsThere, File.Exists(Path.Combine(Folder, "preferences.damaged-1.json")));
        Assert.Contains("last good copy is unreadable", Assert.Single(Game.Logged(LogLevel.Warning)));
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_reported_once_and_kept_until_it_is_written()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Save, "{\"Coin\": \"12\", \"level\": 3, \"volume\": 1}");
        Prefs.Open(Folder);

        // A whole number in the file may be read as a real one, but text is not turned into a
        // number, even "12".
        Assert.Equal((0, 0, 1f), (Prefs.GetInt("Coin"), Prefs.GetInt("Coin"), Prefs.GetFloat("volume")));
        Prefs.SetInt("level", 4);
        Prefs.Open(Folder);

        Assert.Equal(("12", 4), (Prefs.GetString("Coin"), Prefs.GetInt("level")));
        Assert.Contains("\"Coin\" is the text \"12\"", Assert.Single(Game.Logged(LogLevel.Warning)));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_lock_still_keeps_a_second_copy_out()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "running.lock"));
        using var first = FolderLock.TryTake(Folder);
        // The first lock is still held here, as it is let go at the end of the method.
        using var second = FolderLock.TryTake(Folder);
        Assert.Equal((true, false), (first is not null, second is not null));
    }
}
