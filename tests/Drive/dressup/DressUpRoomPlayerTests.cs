namespace SunnyLane.Tests;

/// <summary>The automatic player in the dress-up room, going by the bars and lists that show.</summary>
public sealed class DressUpRoomPlayerTests : GameTest
{
    [Fact]
    public void A_list_scrolled_to_its_middle_is_tried_to_both_of_its_ends()
    {
        // With items cut off above and below, and a liking for scrolling such as the monkey's, a list scrolled towards
        // one and then the other got nowhere.
        Game.Start();
        Game.Load(SceneNames.DressUp);
        Game.Wait(2);
        Game.Tap($"Class1_{Doll.Hair}");
        Game.Wait(1);
        var list = Reach.Find("class2View").WorldRect;
        Game.Drag(Spot.World(list.At((0.5f, 0.45f))), Spot.World(list.At((0.5f, 0.6f))), 0.4f);
        Game.Wait(1);
        var player = new AutoPlayer(Game)
        {
            Prefers = move => move.Name.StartsWith("scroll", StringComparison.Ordinal),
        };
        var hair = Scenes
            .Find<DressUpSystemCreate2>()!
            .class2DataList.Where(item => item.typeName == Doll.Hair)
            .Select(item => $"tap {item.Owner.Parent?.Name}/{item.Owner.Name}")
            .ToList();

        player.PlayUntil(() => hair.TrueForAll(tap => player.TimesPlayed(tap) > 0), patience: 90);
    }
}
