namespace SunnyLane.Drive;

/// <summary>
/// On the shop floor: restocks what was sold and buys finer shelves with the diamonds first, then does the day's step
/// (clean, open, send the customer to a shelf, weigh, pay), and at the summary goes home.
/// </summary>
public sealed class StoreFloor : Tactic
{
    private static readonly string[] Steps =
    [
        "QingJieBtn",
        "gouWuLanBtn",
        "qingJieGongJuBtn",
        "GouMaiBtn",
        "chengZhongBtn",
        "fuZhangBtn",
    ];

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (!OnTheFloor)
            return [];
        var buttons = Buttons().ToList();
        var step = buttons.Where(button => Steps.Any(button.Name.EndsWith) || IsOpen(button));
        return step.Select(button => Tap(button.Owner)).Concat(TapIfThere("zongJieView/home"));
    }

    /// <summary>The store's own floor, once its loader has gone.</summary>
    internal static bool OnTheFloor => SupermarketDisplayCtrl.Instance.Exists() && Scenes.Current == SceneNames.Town;

    internal static IEnumerable<Button> Buttons() =>
        Reach
            .Touchable<Button>()
            // A button that can't be pressed yet shows faded, as the closed door does.
            .Where(button =>
                button.Owner.IsUnder(SupermarketDisplayCtrl.Instance!.btnPack) && Sight.IsUp(button.Owner)
            );

    private static bool IsOpen(Button button) => button == SupermarketDisplayCtrl.Instance!.yunYingBtn;
}
