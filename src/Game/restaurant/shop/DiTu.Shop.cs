namespace SunnyLane.Game;

// The decoration shop: a catalogue of five pages, and the decorations in the room.
public sealed partial class DiTu
{
    private const string Left = "zuo";
    private const string Right = "you";
    private const int CardsPerSide = Decorations.PerPage / 2;
    private const float SlideTime = 0.2f;

    /// <summary>The decoration rows of the price table.</summary>
    public List<objinfo> zhuangxiu_list = [];

    /// <summary>The cards of the left and of the right page.</summary>
    public List<Zhuangxiu_item> zuos = [],
        yous = [];
    public int book_index;

    /// <summary>The card whose purchase waits for a yes.</summary>
    public Zhuangxiu_item? currentBuyobjinfo;

    /// <summary>A decoration was put to use during this visit to the shop.</summary>
    public bool iszhuangxiu;

    /// <summary>The pages changed during this visit, and where in the room each shows.</summary>
    public List<string> zhuangxiu_names = [];
    public List<Vec> zhuangxiu_vectors = [];

    public SceneObject PurchaseDialog => Shop["queren"];
    private SceneObject Shop => tanchukuang["zhuangshigoumai"];

    public void ZhuangXiuPlaneShow()
    {
        ShowZhuangXiuItem(Left, book_index);
        ShowZhuangXiuItem(Right, book_index);
    }

    /// <summary>Fills the cards of one side of the open page.</summary>
    public void ShowZhuangXiuItem(string name, int num)
    {
        var (cards, firstSlot) = name == Left ? (zuos, 0) : (yous, CardsPerSide);
        for (var i = 0; i < cards.Count; i++)
            cards[i].SetInfo(name, book_index, firstSlot + i);
    }

    /// <summary>Shows a decoration in the room, in place of the others of its kind.</summary>
    public void ChangePanle(objinfo row)
    {
        var shown = Owner[0][row.type].ShowOnly(row.name);
        if (!iszhuangxiu || zhuangxiu_names.Contains(row.type))
            return;
        zhuangxiu_names.Add(row.type);
        zhuangxiu_vectors.Add(shown.Position);
    }

    /// <summary>Makes a decoration the one in use on its page, in the preferences and on the cards.</summary>
    public void ChangeBtn(objinfo row)
    {
        foreach (
            var other in zhuangxiu_list.Where(other =>
                other.type == row.type && Decorations.OwnershipOf(other) != Ownership.None
            )
        )
            Decorations.Store(other, Ownership.Owned);
        Decorations.Store(row, Ownership.InUse);
        foreach (var card in zuos.Concat(yous))
            card.ShowOffer();
    }

    public void UseDecoration(objinfo row)
    {
        MyPlaySound.Play(Globe.clickSound);
        MyPlaySound.SmallSuccess();
        iszhuangxiu = true;
        ChangePanle(row);
        ChangeBtn(row);
    }

    public void AskToBuy(Zhuangxiu_item card)
    {
        if (!MyGameManager.Instance.IsGoldCoinsEnough(card.objinfo_.buy))
        {
            MyPlaySound.Play(Globe.cuowuSound);
            Shop["buzu/no"].Need<GuanBtn>().Open();
            return;
        }
        card.ShowQueRen();
        PurchaseDialog["no"].Need<GuanBtn>().Open();
        currentBuyobjinfo = card;
    }

    /// <summary>Ends a visit to the shop with a burst on everything that has changed in the room.</summary>
    public void CelebrateNewDecorations()
    {
        zhuangxiu_vectors.ForEach(position => ParticleManager.Instance.Show(position, ParticleIndex.StepDone));
        if (zhuangxiu_vectors.Count > 0)
            MyPlaySound.SmallSuccess();
        iszhuangxiu = false;
        zhuangxiu_names.Clear();
        zhuangxiu_vectors.Clear();
    }

    private void RestoreDecorations()
    {
        foreach (var row in Decorations.Rows)
        {
            zhuangxiu_list.Add(row);
            var ownership = Decorations.OwnershipOf(row);
            if (ownership == Ownership.InUse)
                ChangePanle(row);
            else if (ownership == Ownership.None && row.buy == Decorations.Free)
                Decorations.Store(row, Ownership.InUse);
        }
    }

    private void MakeCatalogueCards()
    {
        var template = Templates.Find(Zhuangxiu_item.Template)!;
        for (var i = 0; i < CardsPerSide; i++)
        {
            zuos.Add(template.Clone(Shop[$"shu/di/{Left}"]).Need<Zhuangxiu_item>());
            yous.Add(template.Clone(Shop[$"shu/di/{Right}"]).Need<Zhuangxiu_item>());
        }
        ZhuangXiuPlaneShow();
    }

    private void WireShop()
    {
        zhuangxiuBtn.Clicked.Add(OpenShop);
        Shop[Left].Need<Button>().Clicked.Add(() => TurnPage(-1));
        Shop[Right].Need<Button>().Clicked.Add(() => TurnPage(1));
        PurchaseDialog["yes"].Need<Button>().Clicked.Add(ConfirmPurchase);
    }

    private void OpenShop()
    {
        if (TakeClick())
            OpenPanel(Shop, ZhuangXiuPlaneShow);
    }

    private void TurnPage(int step)
    {
        var (page, lastPage) = (book_index + step, Decorations.Pages.Count - 1);
        if (isClick || page < 0 || page > lastPage)
            return;
        isClick = true;
        book_index = page;
        (Shop[Left].Active, Shop[Right].Active) = (page > 0, page < lastPage);

        var book = Shop["shu"];
        var (leftPoint, rightPoint) = (Owner["GameObject/shu_left"], Owner["GameObject/shu_right"]);
        var (exit, entry) = step > 0 ? (leftPoint, rightPoint) : (rightPoint, leftPoint);
        // The last page may still be sliding in, and a card that is about to change must not be pressed.
        book.KillTweens();
        book.Group.Blocks = false;
        book.MoveXTo(exit.Position.X, SlideTime).Linear().Then(() => SlideIn(book, entry));
    }

    private void SlideIn(SceneObject book, SceneObject entry)
    {
        ZhuangXiuPlaneShow();
        book.Position = entry.Position;
        book.MoveLocalTo(Vec.Zero, SlideTime).Linear();
        book.Group.Blocks = true;
        isClick = false;
    }

    private void ConfirmPurchase()
    {
        if (currentBuyobjinfo is not { } card || !TakeClick())
            return;
        currentBuyobjinfo = null;
        MyPlaySound.Play(Globe.clickSound);
        PurchaseDialog["no"].Need<GuanBtn>().Close();

        var row = card.objinfo_;
        if (Decorations.OwnershipOf(row) != Ownership.None || !MyGameManager.Instance.IsGoldCoinsEnough(row.buy))
            return;
        card.JinBiChange();
        Decorations.Obtain(row);
        card.ShowOffer();
    }
}
