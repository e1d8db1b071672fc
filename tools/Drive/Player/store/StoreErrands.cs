using System.Globalization;

namespace SunnyLane.Drive;

/// <summary>On the shop floor, before the day's step: restocks the sold shelves and buys a finer shelf when diamonds allow.</summary>
public sealed class StoreErrands : Tactic
{
    private const int LevelPrice = 10;

    /// <summary>The diamonds at which the level-ups were last looked over and nothing could be bought.</summary>
    private static int lookedOverAt = -1;

    public override Urgency Urgency => Urgency.Errand;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (!StoreFloor.OnTheFloor)
            return [];
        var floor = SupermarketDisplayCtrl.Instance!;
        var buttons = StoreFloor.Buttons().ToList();
        var diamonds = Shown(Scenes.Find<GoldCoinDisplay2>()?.valueTxt);
        if (floor.shengJiBtnPack.ActiveInTree)
        {
            var affordable = buttons.Where(button =>
                button.Name.EndsWith("LvUpBtn")
                && Shown(button.Owner.GetBelow<Text>()) is var price
                && price <= diamonds
            );
            if (affordable.FirstOrDefault() is { } level)
                return [Tap(level.Owner)];
            return [new PlayerMove("close the level-ups", game => Look(game, floor, diamonds))];
        }
        if (diamonds >= LevelPrice && diamonds != lookedOverAt && Reach.CanTouch(floor.shengJiPackShowBtn.Owner))
            return [Tap(floor.shengJiPackShowBtn.Owner)];
        return buttons.Where(button => button.Name.EndsWith("BuHuoBtn")).Select(button => Tap(button.Owner));
    }

    private static void Look(Session game, SupermarketDisplayCtrl floor, int diamonds)
    {
        lookedOverAt = diamonds;
        game.Tap(floor.shengJiPackShowBtn.Owner);
    }

    private static int Shown(Text? text) =>
        int.TryParse(text?.Value, CultureInfo.InvariantCulture, out var number) ? number : int.MaxValue;
}
