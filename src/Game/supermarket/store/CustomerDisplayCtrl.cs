namespace SunnyLane.Game;

/// <summary>The customer on the shop floor: comes in at the door, walks from place to place with a hop at each, and leaves.</summary>
public sealed class CustomerDisplayCtrl : Singleton<CustomerDisplayCtrl>
{
    /// <summary>The clip of a look's puppet in which its legs step.</summary>
    public const string WalkClip = "walk";

    private const string StandClip = DiTu.CalmClip;

    private const float Hop = 50;

    /// <summary>UI units a second: a trot, so that the longest way across the floor ends before the shelf opens.</summary>
    private const float Pace = 2000;
    private const float ShortestWalk = 0.3f;
    private const float LongestWalk = 0.8f;

    /// <summary>Where a customer comes from: the back of the doorway.</summary>
    private static readonly Vec Doorway = (0, 0.7f);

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
        Owner.Position += Doorway;
        Walk(startPos.Position, 0.6f);
    }

    public void MoveOut()
    {
        JumpTo(startPos, true);
        MyVantrel.Run(0.5f, Hide);
    }

    /// <summary>Stands at a place, drawn with it. With the animation it walks there and ends with a hop.</summary>
    public void JumpTo(SceneObject place, bool isAnim)
    {
        var position = place.Position;
        var distance = Owner.Position.DistanceTo(position) * 100;
        Owner.SetParent(place);
        if (!isAnim)
        {
            Owner.KillTweens();
            Owner.Position = position;
            return;
        }
        Walk(position, Math.Clamp(distance / Pace, ShortestWalk, LongestWalk));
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

    /// <summary>Steps to a world position, and hops once there.</summary>
    private void Walk(Vec to, float seconds)
    {
        Owner.KillTweens();
        var look = displayParent.Children.FirstOrDefault(child => child.Active)?.Get<Puppet>();
        look?.Play(WalkClip);
        Owner
            .MoveTo(to, seconds)
            .Eased(Ease.InOutSine)
            .Then(() =>
            {
                look.OrNull()?.Play(StandClip);
                var standing = Owner.LocalPosition;
                Owner
                    .MoveLocalTo(standing + (0, Hop), 0.12f)
                    .Then(() => Owner.MoveLocalTo(standing, 0.13f).Eased(Ease.InQuad));
            });
    }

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
