namespace SunnyLane.Tests;

/// <summary>Dress types, their names and the events that carry them.</summary>
public sealed class DressVocabularyTests : GameTest
{
    [Fact]
    public void A_name_listed_twice_is_reported_and_its_first_row_wins()
    {
        var table = new DressTypeCorrespondence(new(DressType.Coat, ["cape"]), new(DressType.Hair, ["wig", "cape"]));
        Assert.Equal((DressType.Coat, DressType.Error), (table.GetDress("cape"), table.GetDress("鞋")));
        Assert.Equal(DressType.Coat, table.GetAllRelationship()["cape"]);
        Assert.EndsWith("cape,dressType1:Coat,dressType2:Hair", Assert.Single(Game.TakeErrors()));
        Assert.Equal(DressType.Shoe, new DressTypeCorrespondence().GetDress("鞋"));
    }

    [Fact]
    public void Each_choice_carries_the_last_type_and_the_last_item()
    {
        List<(DressType, int)> heard = [];
        Bus.Subscribe<DressUpEvent>(choice => heard.Add((choice.dressType, choice.itemId)));
        DressUpEvent.ChangeItem(3);
        DressUpEvent.ChangeType(DressType.Hair);
        DressUpEvent.ChangeItem(1);
        Assert.Equal([(DressType.Error, 3), (DressType.Hair, 3), (DressType.Hair, 1)], heard);
    }
}
