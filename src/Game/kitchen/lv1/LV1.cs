/*
 * Sets up the level and routes what is dropped on the cutting board. OnStart stocks both trays,
 * prepares the opening of the meat tray and binds the steps of the foods. A drop on the board
 * comes to Drop_caiban, which picks the routine by the name behind the dragged item. The routines
 * share rou, the food in work, which LandOnBoard sets and Food reads. OfferFromBoard sends a
 * prepared food on to its next zone.
 */
namespace SunnyLane.Game;

/// <summary>The first kitchen: a meat is cut and ground, a vegetable chopped, and a potato peeled and sliced.</summary>
public sealed partial class LV1 : CuttingLevel
{
    /// <summary>The meat tray.</summary>
    public SceneObject tiepan = null!;

    /// <summary>The vegetable tray.</summary>
    public SceneObject panzi = null!;
    public DropImage_1 drop_caiban = null!;

    /// <summary>The hints of the two trays.</summary>
    public SceneObject tiepan_shou = null!;
    public SceneObject panzi_shou = null!;

    /// <summary>The top of the cutting board, with one child for each food.</summary>
    public SceneObject caibanshang = null!;

    public Button xiayibuBtn = null!;

    /// <summary>The food in work.</summary>
    public SceneObject? rou;

    /// <summary>
    /// Throws while rou is null, so steps that use it must come after a food has landed.
    /// </summary>
    private SceneObject Food => rou ?? throw new InvalidOperationException("No food is on the board yet.");

    public void Init()
    {
        Stock(tiepan, tiepan_shou, DiTu.instance.rous);
        Stock(panzi, panzi_shou, DiTu.instance.shucais);
    }

    public static void Drop(DragImage_1 drag, DropImage_1 zone) => drag.OfferTo(zone);

    public void Drop_caiban(string parentName, SceneObject zone, SceneObject dragged)
    {
        var drag = dragged.Need<DragImage_1>();
        var name = drag.hide_go!.Name;
        GuideRing.Active = false;
        // Both trays stop taking input, so no second food can be picked up while one is in work.
        tiepan.Group.Blocks = panzi.Group.Blocks = false;
        drag.TakeOver();
        // Only the knife keeps its dragged picture, because StartChopping moves it on from where
        // it was dropped.
        drag.go.Active = name == "dao";
        switch (name)
        {
            case "niurou" or "jirou":
                LandMeat(name);
                break;
            case "xiarou":
                OpenShrimpPopUp();
                break;
            case "yangcong" or "huluobo" or "yumi" or "huanggua":
                LandVegetable(name);
                break;
            case "tudou":
                LandPotato();
                break;
            case "dao":
                StartChopping();
                break;
        }
    }

    public void ToScence() => LeaveFor(SceneNames.Kitchen2);

    protected override void OnStart()
    {
        OnNext(xiayibuBtn, ToScence);
        Init();
        OpenWith(() => OpenTray(tiepan, tiepan_shou, DiTu.instance.rous, orderEntry: 0, cardSlot: "rou"));
        drop_caiban.dropEvent2.Add(Drop_caiban);
        drop_jiaobanji.dropEvent2.Add(Drop_jiaobanji);
        PlateZone.dropEvent2.Add(Drop_shucai);
        BindMeat();
        BindShrimp();
        BindOnion();
        BindCarrot();
        BindCucumber();
        BindCorn();
        BindChopping();
        BindPotato();
    }

    private static void Stock(SceneObject tray, SceneObject hints, List<string> offered)
    {
        // Tray children are found by name but hints by position, so offered[1] lights hint 1
        // whatever its name. An empty list turns nothing on.
        for (var i = 0; i < offered.Count; i++)
            tray[offered[i]].Active = hints[i].Active = true;
    }

    private void OpenTray(SceneObject tray, SceneObject hints, List<string> offered, int orderEntry, string cardSlot)
    {
        // In a guided game the offered slots all go off now, and only the ordered one comes back
        // in Offer.
        if (IsGuided)
            offered.ForEach(name => Slot(name).Enabled = false);
        View(tray).Show(Offer, Slide);
        // Input stays off until the tray has slid in and Offer runs.
        tray.Group.Blocks = false;

        DragImage_1 Slot(string name) => tray[name]["drag"].Need<DragImage_1>();

        void Offer()
        {
            hints.Active = true;
            tray.Group.Blocks = true;
            if (!IsGuided)
                return;
            // The ordered name must match a child of the tray and also one of the slot's
            // shou_hide.
            var ordered = MyGameManager.Instance.currentXuQiu[orderEntry];
            Slot(ordered).Enabled = true;
            Slot(ordered).shou_hide![ordered].Group.Alpha = 1;
            RingSlot(cardSlot);
        }
    }

    private void LandOnBoard(string name, string sound)
    {
        rou = caibanshang[name];
        rou.Active = true;
        caibanshang.DropIn(Beat, sound);
    }

    /// <summary>Lets the player carry prepared food from the board to a zone.</summary>
    private void OfferFromBoard(DragImage_1 drag, string name, DropImage_1 zone)
    {
        // Set before the drag is offered, because the drop handler reads the food's name from it.
        drag.hide_go = caibanshang[name];
        drag.go[name].Active = true;
        Drop(drag, zone);
    }
}
