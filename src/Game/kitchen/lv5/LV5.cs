namespace SunnyLane.Game;

/// <summary>The fifth kitchen: plate, sauce, side dish and drink, and then the dish is cut open and handed over.</summary>
public sealed partial class LV5 : CuttingLevel
{
    // What xiayibu_num reads during each step.
    private const int PlateStep = 0;
    private const int SauceStep = 1;
    private const int SideDishStep = 2;
    private const int DrinkStep = 3;

    public static LV5 instance = null!;

    /// <summary>The plated dish.</summary>
    public SceneObject zhatudoubing = null!;

    /// <summary>The next button.</summary>
    public Button xiayibu = null!;

    /// <summary>How often the next button has been pressed.</summary>
    public int xiayibu_num;
    public Mask_Animi mask = null!;

    /// <summary>The zone on the dish, for sauces and side dishes.</summary>
    public DropImage_1 drop = null!;

    /// <summary>Shapes the cakes, and stocks the shelves with what is unlocked.</summary>
    public void Init()
    {
        ServedDish.ShowCakes(zhatudoubing);
        DiTu.instance.jiangliaos.ForEach(sauce => jiang[sauce].Active = true);
        StockSideDishes(DiTu.instance.peicais);
    }

    /// <summary>Lets something drop into its place.</summary>
    public void Luoxia(SceneObject item, string sound = Globe.roudiaoSound) => item.DropIn(Quick, sound);

    public void Drop_2(DragImage_1 drag, DropImage_1 zone) => drag.OfferTo(zone);

    protected override void OnWake() => instance = this;

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this))
            instance = null!;
    }

    protected override void OnStart()
    {
        Init();
        OpenWith(OpenPlates);
        WireLists();
        WireShelves();
        WireDrink();
        xiayibu.Clicked.Add(Next);
        arrow_dao.finishEvent.Add(CutOpen);
        drop_dingdan.dropEvent2.Add(Drop2);

        QieNingMeng();
        GaoLiCai();
        QieFanQie();
        QieLaJiao();
        QieHaMiGua();
        QieChengZi();
    }

    /// <summary>Shows the next button, unless the step that offers it has been left already.</summary>
    private void OfferNext(int step, bool guided = false)
    {
        if (xiayibu_num == step)
            Offer(xiayibu.Owner, guided ? tips_1[NextTip] : null);
    }

    /// <summary>Pops a button up. Given a hint, the button waits for that before it takes taps.</summary>
    private static void Offer(SceneObject button, SceneObject? hint)
    {
        if (View(button).isShowing)
            return;
        View(button).Sounding(Globe.nextSound).Show();
        if (hint is null)
            return;
        SetTappable(button, false);
        After(Beat, () => hint.Active = true);
        After(2 * Beat, () => SetTappable(button, true));
    }

    private void Next()
    {
        tips_1[NextTip].Active = false;
        switch (xiayibu_num)
        {
            case PlateStep:
                Luoxia(zhatudoubing["bing1"], Globe.mojuluoxiaSound);
                Luoxia(zhatudoubing["bing2"], Globe.mojuluoxiaSound);
                Leave(panzi_ui);
                After(Slide, OpenSauces);
                break;
            case SauceStep:
                Leave(jiang);
                After(Slide, OpenSideDishes);
                break;
            case SideDishStep:
                Leave(peicai);
                After(Slide, DrinksAreUnlocked ? OpenFruits : BringCutlery);
                break;
            case DrinkStep:
                Leave(beizi_ui);
                BringCutlery();
                break;
        }
    }

    private void Leave(SceneObject panel)
    {
        xiayibu_num++;
        MyPlaySound.Play(Globe.wupinruchangSound);
        Dismiss(xiayibu.Owner);
        Dismiss(panel);
    }
}
