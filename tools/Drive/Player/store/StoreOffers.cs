using System.Globalization;

namespace SunnyLane.Drive;

/// <summary>Answers the store's questions: restock by video when the gold runs short, and the shelf's finer look.</summary>
public sealed class StoreOffers : Tactic
{
    private const int VideoTries = 2;

    public override Urgency Urgency => Urgency.Overlay;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Find<ReplenishmentGame>()?.guangGaoView is { } offer && Reach.CanSee(offer.Owner))
        {
            var yes = Reach.TryFind("guangGaoView/bj/yes");
            return yes is not null && Reach.CanTouch(yes) && player.TimesPlayed("restock by video") < VideoTries
                ? [new PlayerMove("restock by video", game => game.Tap(yes))]
                : TapIfThere("guangGaoView/bj/no");
        }
        if (Scenes.Find<LvUpCheckView>() is { } question && Reach.CanTouch(question.closeBtn.Owner))
            return CanPay(question)
                ? [new PlayerMove("pay for the finer shelf", game => game.Tap(question.commitBtn))]
                : [Tap(question.closeBtn.Owner)];
        return [];
    }

    /// <summary>The price asked against the diamonds in the purse, both as shown.</summary>
    private static bool CanPay(LvUpCheckView question) =>
        Reach.CanTouch(question.commitBtn.Owner)
        && Shown(question.priceTxt) <= Shown(Scenes.Find<GoldCoinDisplay2>()?.valueTxt);

    private static int Shown(Text? text) =>
        int.TryParse(text?.Value, CultureInfo.InvariantCulture, out var number) ? number : int.MaxValue;
}
