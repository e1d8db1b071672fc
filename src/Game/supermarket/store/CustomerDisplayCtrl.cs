namespace SunnyLane.Game;

/// <summary>The customer on the shop floor: comes in at the door, hops from place to place and leaves.</summary>
public sealed class CustomerDisplayCtrl : Singleton<CustomerDisplayCtrl>
{
    private const float Hop = 50;

    /// <summary>The door.</summary>
    public SceneObject startPos = null!;
    public SceneObject shouYinTai = null!;
    public SceneObject chengZhongTai = null!;
    public SceneObject tangGuo = null!;
    public SceneObject yinLiao = null!;
    public SceneObject shuiGuo = null!;
    public SceneObject ShuCai = null!;
    public SceneObject TiaoLiao = null!;
    public SceneObject RiYongPin = null!;
    public SceneObject BingGui = null!;
    public SceneObject XiaoShangPin = null!;
    public SceneObject DianZi = null!;

    /// <summary>Child i is the look of customer i.</summary>
    public SceneObject displayParent = null!;
    public CallbackEvent finEvent = new();

    private ViewItemDisplay View => Need<ViewItemDisplay>();

    public void UpdateDisplay() => ShowLook(displayParent);

    public void Show() => View.Show();

    public void Hide() => View.Hide();

    public void ShowImmediate()
    {
        UpdateDisplay();
        View.ShowImmediately();
    }

    public void MoveIn()
    {
        Owner.SetParent(startPos);
        Owner.Position = startPos.Position;
        Show();
    }

    public void MoveOut()
    {
        JumpTo(startPos, true);
        MyVantrel.Run(0.5f, Hide);
    }

    /// <summary>Stands at a place, drawn with it. With the animation it hops up, vanishes and drops onto it.</summary>
    public void JumpTo(SceneObject place, bool isAnim)
    {
        var position = place.Position;
        Owner.SetParent(place);
        if (!isAnim)
        {
            Owner.Position = position;
            return;
        }
        MyKorbex.AnchorMoveToWithFade(Owner, (0, Hop), 0.25f);
        MyVantrel.Run(0.3f, () =>
        {
            if (!Owner.Exists())
                return;
            Owner.Position = position;
            MyKorbex.AnchorMoveToWithDisplay(Owner, (0, Hop), 0.01f, false);
        });
        MyVantrel.Run(0.35f, () => MyKorbex.AnchorMoveToWithDisplay(Owner, (0, -Hop), 0.25f, false));
    }

    /// <summary>Hops to the place of a key; any other key does nothing.</summary>
    public void JumpTo(string placeKey, bool isAnim)
    {
        if (PlaceOf(placeKey) is { } place)
            JumpTo(place, isAnim);
    }

    public void JumpToTest()
    {
        MyKorbex.AnchorMoveToWithFade(Owner, (0, 200), 0.25f);
        MyVantrel.Run(0.35f, () => MyKorbex.AnchorMoveToWithDisplay(Owner, (0, -200), 0.25f, false));
    }

    public void Finish() => finEvent.Raise();

    /// <summary>Shows the look of the customer in the shop among the children of a parent.</summary>
    internal static void ShowLook(SceneObject looks)
    {
        var id = SupermarketGameManager.Instance.customerId;
        for (var i = 0; i < looks.ChildCount; i++)
            looks[i].Active = i == id;
    }

    private SceneObject? PlaceOf(string placeKey) =>
        placeKey switch
        {
            MyConst.shouYinTaiKey => shouYinTai,
            MyConst.chengZhongTaiKey => chengZhongTai,
            MyConst.tangGuoKey => tangGuo,
            MyConst.yinLiaoKey => yinLiao,
            MyConst.shuiGuoKey => shuiGuo,
            MyConst.ShuCaiKey => ShuCai,
            MyConst.TiaoLiaoKey => TiaoLiao,
            MyConst.RiYongPinKey => RiYongPin,
            MyConst.BingGuiKey => BingGui,
            MyConst.XiaoShangPinKey => XiaoShangPin,
            MyConst.DianZiKey => DianZi,
            _ => null,
        };
}
