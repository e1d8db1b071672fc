namespace SunnyLane.Tests;

/// <summary>The preference file: what is written, and what survives damage.</summary>
public sealed class PreferenceTests : GameTest
{
    private string Folder => Game.Options.DataFolder!;
    private string Save => Path.Combine(Folder, "preferences.json");

    [Fact]
    public void Values_come_back_with_their_types_and_a_wrong_type_reads_as_the_default()
    {
        Prefs.SetInt("whole", 3);
        Prefs.SetFloat("real", 2);
        Prefs.SetString("words", "餐馆 \"x\"");
        Prefs.Open(Folder);

        Assert.Equal((3, 2, "餐馆 \"x\""), (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetString("words")));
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

        foreach (var coins in (int[])[2, 3])
        {
            Prefs.SetInt("Coin", coins);
            Prefs.Open(Folder);
        }

        Assert.Equal(1, Prefs.GetInt("Coin"));
        Assert.Single(Game.Logged(LogLevel.Warning));
    }
}
