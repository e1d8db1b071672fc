namespace SunnyLane.Game;

/// <summary>"Decoration": a catalogue card. It offers one of: use, buy, watch a video, or wait for a level.</summary>
public sealed class Zhuangxiu_item : Component
{
    public const string Template = "zhuangxiu_item";

    /// <summary>"Use".</summary>
    public Button shiyongBtn = null!;

    /// <summary>The "in use" mark.</summary>
    public SceneObject yishiyong = null!;

    /// <summary>Buy with coins.</summary>
    public Button jinbiBtn = null!;
    public Text price_text = null!;

    /// <summary>The preview.</summary>
    public SceneObject zhuangshishengji = null!;
    public SceneObject? old;

    /// <summary>Earn by video.</summary>
    public Button buyBtn = null!;
    public objinfo objinfo_ = null!;
    public int level;
    public string type = "";

    private static DiTu Hub => DiTu.instance;
    private bool IsLocked => PlayerLevel.level_num < level;

    /// <summary>A row's slot on its page.</summary>
    public static int GetIdLastNum(objinfo row) => row.id % 10;

    public void SetInfo(string zuoOryou, int book_index, int num)
    {
        type = Decorations.Pages.ElementAtOrDefault(book_index) ?? type;
        level = objxl.GetObjinfoName($"{type}_{num}")!.level;
        objinfo_ = Hub.zhuangxiu_list.FindLast(row => row.type == type && GetIdLastNum(row) == num)!;
        old?.Active = false;
        old = Decorations.Preview(zhuangshishengji, objinfo_);
        price_text.Value = $"{objinfo_.buy}";
        Owner["suo/Text"].Need<Text>().Value = level + MyAppLanguage.Pick("level unlock", "级解锁");
        Owner["suo/medal/level"].Need<Text>().Value = $"{level}";
        ShowOffer();
    }

    /// <summary>Shows the one control that fits the decoration's state.</summary>
    public void ShowOffer()
    {
        var ownership = Decorations.OwnershipOf(objinfo_);
        var forSale = !IsLocked && ownership == Ownership.None;
        Owner["suo"].Active = IsLocked;
        yishiyong.Active = !IsLocked && ownership == Ownership.InUse;
        shiyongBtn.Owner.Active = !IsLocked && ownership == Ownership.Owned;
        buyBtn.Owner.Active = forSale && objinfo_.buy == Decorations.ByVideo;
        price_text.Owner.Parent!.Active = forSale && objinfo_.buy > Decorations.Free;
    }

    /// <summary>Fills the confirmation dialog with this card's decoration and price.</summary>
    public void ShowQueRen()
    {
        var dialog = Hub.PurchaseDialog;
        Globe.old_goumai.OrNull()?.Active = false;
        Globe.old_goumai = Decorations.Preview(dialog["zhuangshishengji"], objinfo_);
        dialog["price_text"].Need<Text>().Value = price_text.Value;
    }

    /// <summary>Pays the price.</summary>
    public void JinBiChange() => MyGameManager.Instance.GoldReduce(-objinfo_.buy, shiyongBtn.Owner);

    protected override void OnStart()
    {
        shiyongBtn.Clicked.Add(() => Hub.UseDecoration(objinfo_));
        jinbiBtn.Clicked.Add(AskToBuy);
        buyBtn.Clicked.Add(WatchVideo);
    }

    private void AskToBuy()
    {
        if (IsLocked)
            MyGameManager.Instance.JinBiBuZu(MyAppLanguage.Pick("not reached grade", "未达到等级"));
        else
            Hub.AskToBuy(this);
    }

    private void WatchVideo()
    {
        // By the time the video ends, this card may show another page, or the hub may be gone.
        var row = objinfo_;
        MyADManager.StaticShowRewardVideo(
            () =>
            {
                Log.Trace("播放广告");
                Decorations.Obtain(row);
                DiTu.instance.OrNull()?.UseDecoration(row);
            },
            () => { }
        );
    }
}
