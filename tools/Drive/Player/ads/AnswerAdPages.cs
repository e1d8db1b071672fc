namespace SunnyLane.Drive;

/// <summary>Watches the interlude to its end, and answers every other page of the ads and their host so as to play on.</summary>
public sealed class AnswerAdPages : Tactic
{
    private static readonly string[] WaysOn =
    [
        "quit/board/no",
        "thanks/board/ok",
        "noGameCentre/board/ok",
        "MissRewardView/board/ok",
        "RateUs/board/later",
        "privacyText/close",
        "board/comitBtn",
        "displayView/StartButton",
        "CustomerService/content/close",
        "houseAdvert/board/close",
        "moreGames(Clone)/board/close",
        "leaving/board/stay",
        "gameOver/board/stay",
    ];

    public override Urgency Urgency => Urgency.Overlay;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Find<Interlude>() is { } show)
            return [new PlayerMove("watch the interlude", game => game.WaitUntil(() => !show.Owner.ActiveInTree))];
        if (Scenes.Find<NativeADLoadAnim>()?.jiXuBtn.Owner is { } goOn && Reach.CanTouch(goOn))
            return [Tap(goOn)];
        return WaysOn.SelectMany(TapIfThere);
    }
}
