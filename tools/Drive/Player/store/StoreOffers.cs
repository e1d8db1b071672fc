namespace SunnyLane.Drive;

/// <summary>Answers the store's questions: restock by video when the gold runs short, and the shelf's finer look.</summary>
public sealed class StoreOffers : Tactic
{
    private const int VideoTries = 2;

    public override Urgency Urgency => Urgency.Overlay;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Find<ReplenishmentGame>()?.guangGaoView is { isShowing: true })
        {
            var yes = Reach.TryFind("guangGaoView/bj/yes");
            return yes is not null && Reach.CanTouch(yes) && player.TimesPlayed("restock by video") < VideoTries
                ? [new PlayerMove("restock by video", game => game.Tap(yes))]
                : TapIfThere("guangGaoView/bj/no");
        }
        if (Scenes.Find<LvUpCheckView>() is { } question && Reach.CanTouch(question.closeBtn.Owner))
            return question.commitBtn.Responds
                ? [new PlayerMove($"pay for {question.itemName}", game => game.Tap(question.commitBtn))]
                : [Tap(question.closeBtn.Owner)];
        return [];
    }
}
