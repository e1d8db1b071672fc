namespace SunnyLane.Game;

/// <summary>"Request box": the customer's bubble in the hub, and the kitchen's card that marks each choice.</summary>
public sealed class XuQiuKuan : Component
{
    /// <summary>Meat, vegetable, side dish, drink, sauce and the two moulds.</summary>
    public enum CaiLiao
    {
        rou,
        shucai,
        peicai,
        yinliao,
        jiangliao,
        muju,
    }

    public const string Ticks = "duihao";
    public const string Crosses = "cuowu";

    /// <summary>Holder of the next button, which is its first child.</summary>
    public SceneObject? xiayibu;

    /// <summary>The holder of the next button, where there is one: the restaurant's bubble has it, the kitchens' cards do not.</summary>
    public SceneObject NextButton =>
        xiayibu ?? throw new InvalidOperationException($"{Owner.Path} has no next button.");

    /// <summary>It has a next button.</summary>
    public bool isXiayibu;

    /// <summary>It marks each choice as soon as that is made.</summary>
    public bool isDuiCuo;

    public SceneObject yinliao_bg = null!;

    // One container of icons for each slot.
    public SceneObject rou = null!;
    public SceneObject shucai = null!;
    public SceneObject peicai = null!;
    public SceneObject jiangliao = null!;
    public SceneObject yinliao = null!;
    public SceneObject muju_1 = null!;
    public SceneObject muju_2 = null!;

    /// <summary>Every food icon.</summary>
    public List<SceneObject> trans = [];

    private static MyGameManager Order => MyGameManager.Instance;

    /// <summary>Shows the current order.</summary>
    public void Play()
    {
        if (isXiayibu)
            NextButton.Active = true;
        if (trans.Count == 0)
            trans.AddRange(new[] { shucai, rou, peicai, yinliao, jiangliao }.SelectMany(slot => slot.Children));
        yinliao_bg.Active = DiTu.instance is { yinliaos.Count: > 0 };
        SwitchOrderedIcons(true);
        if (!isDuiCuo)
            return;
        foreach (var category in Enum.GetValues<CaiLiao>())
            PanDuan(category);
    }

    /// <summary>Clears the current order and all marks, so it must come before the next order is drawn.</summary>
    public void Finish()
    {
        SwitchOrderedIcons(false);
        foreach (var mark in Owner[Ticks].Children.Concat(Owner[Crosses].Children))
            mark.Active = false;
    }

    /// <summary>Ticks or crosses one category from the dish cooked so far.</summary>
    public void PanDuan(CaiLiao category)
    {
        if (category == CaiLiao.muju)
            MarkMoulds();
        else if (Chosen(category) is { Length: > 0 } food)
            Mark(category.ToString(), Order.currentXuQiu.Contains(food));
    }

    /// <summary>The tick or the cross of a slot.</summary>
    public SceneObject MarkOf(string slot, bool right) => Owner[right ? Ticks : Crosses][slot];

    protected override void OnStart() => Play();

    private static string Chosen(CaiLiao category) =>
        category switch
        {
            CaiLiao.rou => Globe.rou,
            CaiLiao.shucai => Globe.shucai,
            CaiLiao.peicai => Globe.peicai,
            CaiLiao.yinliao => Globe.yinliao,
            CaiLiao.jiangliao => Globe.jiangliao,
            _ => "",
        };

    private void SwitchOrderedIcons(bool on)
    {
        foreach (var icon in trans.Where(icon => Order.currentXuQiu.Contains(icon.Name)))
            icon.Active = on;
        muju_1[Order.current_muju1].Active = on;
        muju_2[Order.current_muju2].Active = on;
    }

    private void MarkMoulds()
    {
        if (Globe.xingzhuang_1 < 0 && Globe.xingzhuang_2 < 0)
            return;
        var (first, second) = MouldMatch.SoFar(
            Order.current_muju1,
            Order.current_muju2,
            Globe.xingzhuang_1,
            Globe.xingzhuang_2
        );
        Mark(nameof(muju_1), first);
        Mark(nameof(muju_2), second);
    }

    private void Mark(string slot, bool? right)
    {
        MarkOf(slot, right: true).Active = right == true;
        MarkOf(slot, right: false).Active = right == false;
    }
}
