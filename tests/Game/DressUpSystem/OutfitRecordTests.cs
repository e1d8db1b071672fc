namespace SunnyLane.Tests;

/// <summary>Outfits as they are stored and read back.</summary>
public sealed class OutfitRecordTests
{
    private const string Key = OutfitRecord.DefaultKey;

    public OutfitRecordTests() => Prefs.Open(null);

    [Theory]
    [InlineData("", "")]
    [InlineData("{hat|red}&&{coat|blue}&", "{hat|red}{coat|blue}")]
    [InlineData("x{hat|red}y&", "{hat|red}")]
    [InlineData("{hat|red&hat|red}&|{hat}&{coat|blue}&", "{coat|blue}")]
    public void Reading_keeps_every_well_formed_entry(string stored, string expected)
    {
        Prefs.SetString(Key, stored);
        Assert.Equal(expected, string.Concat(OutfitRecord.Read(Key, [])));
    }

    [Fact]
    public void Type_lists_filter_what_is_written_and_what_is_read()
    {
        OutfitRecord.Write(Key, [new("hat", "red"), new("coat", "blue"), new("shoe", "tan")], ["hat", "shoe"]);
        Assert.Equal("{hat|red}&{shoe|tan}&", Prefs.GetString(Key));
        Assert.Equal([new OutfitPart("shoe", "tan")], OutfitRecord.Read(Key, ["shoe"]));
    }

    [Theory]
    [InlineData("dress", "dress", "top,skirt")]
    [InlineData("skirt", "top,skirt", "dress")]
    public void A_type_excludes_the_other_group(string type, string same, string other)
    {
        var rule = new MutuallyExclusiveDressUpItem { type1List = ["dress"], type2List = ["top", "skirt"] };
        List<string> sameList = ["stale"],
            otherList = ["stale"];
        rule.GetList(type, sameList, otherList);
        Assert.Equal((same, other), (string.Join(',', sameList), string.Join(',', otherList)));
    }
}
