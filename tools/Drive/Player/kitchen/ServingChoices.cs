using System.Globalization;

namespace SunnyLane.Drive;

/// <summary>Chooses the plate ("plate-3"), the fruit and the cup ("cup-6") in the last kitchen.</summary>
public sealed class ServingChoices : KitchenTactic
{
    public override Urgency Urgency => Urgency.Errand;

    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player)
    {
        if (LV5.instance.OrNull() is not { } level)
            return [];
        SceneObject[] arrivals = [level.jiang, level.peicai, .. level.guozhixuanzes.Select(fruit => fruit.Owner)];
        // Looked at at every glance, so that each is known to be settled or not by the time that it matters.
        var arriving = arrivals.Where(IsArriving).ToList();
        Sight.IsSettled(level.panzi_ui);
        Sight.IsSettled(level.beizi_ui);
        if (Reach.CanSee(NextButton))
            return [];
        if (arriving.Count > 0)
            return [new("wait for the choices", game => game.Wait(0.4f))];
        return
        [
            .. Crockery(player, level.panzi_ui, "plate"),
            .. Fruit(level),
            .. Crockery(player, level.beizi_ui, "cup"),
        ];
    }

    /// <summary>Shows, and is still sliding, growing or fading in.</summary>
    private static bool IsArriving(SceneObject item) => !Sight.IsSettled(item) && Reach.CanSee(item);

    /// <summary>Once a fruit shows its tick, the way on is to take it.</summary>
    private static IEnumerable<PlayerMove> Fruit(LV5 level)
    {
        var fruits = level.guozhixuanzetankuang["btn"].Children;
        return fruits.Any(fruit => Reach.CanSee(fruit[0]))
            ? TapIfThere("guozhixuanzetankuang/xiayibu")
            : fruits.Where(Reach.CanTouch).Select(Tap);
    }

    private static IEnumerable<PlayerMove> Crockery(AutoPlayer player, SceneObject list, string kind)
    {
        // Looked at every time, so that it is known to be still as soon as it has come to rest.
        if (!Sight.IsSettled(list) || !Reach.CanTouch(list))
            yield break;
        foreach (var item in list.Need<ScrollView>().Content.Children.Where(item => item.Need<Image>().TakesHits))
        {
            var move = new PlayerMove($"choose {kind}-{item.Name}", game => game.Tap(item));
            if (CanBeHad(item, firstTry: player.TimesPlayed(move.Name) == 0))
                yield return move;
        }
    }

    /// <summary>
    /// A price is paid when the counter shows enough coins. A video is asked for once only, since there may be none
    /// to show, and so is a price while no counter is in sight.
    /// </summary>
    private static bool CanBeHad(SceneObject item, bool firstTry) =>
        item.Find("jinbi") is not { } padlock
        || !Reach.CanSee(padlock)
        || (
            padlock.Find("jinbi_2/Text") is { } price && Coins.Shown() is { } coins
                ? Number(price.Need<Text>()) <= coins
                : firstTry
        );

    private static int Number(Text shown) =>
        int.TryParse(shown.Value, CultureInfo.InvariantCulture, out var number) ? number : int.MaxValue;
}
