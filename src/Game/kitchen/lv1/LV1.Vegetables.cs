/*
 * Takes the chosen vegetable from the board to the plate, and ends the level once the potato is
 * plated too. LandVegetable picks the first step by name; chopping later runs from AskForKnife
 * through StartChopping and FinishChopping to BringPlate. The plate, darg_shucai and the bar
 * jindu0 serve both the vegetable and the potato, so what one leaves behind must be cleared for
 * the other. Drop_shucai tells the two landings apart and goes on to ClearPlate or FinishLevel.
 */
namespace SunnyLane.Game;

public sealed partial class LV1
{
    private const float PlatedPotatoScale = 0.65f;
    private static readonly Vec PlatedPotatoPlace = (9, 0);

    /// <summary>The prepared vegetable, and later the potato, on its way to the plate.</summary>
    public DragImage_1 darg_shucai = null!;

    /// <summary>The bar of the rubs on the board.</summary>
    public SceneObject jindu0 = null!;

    /// <summary>The plate.</summary>
    public SceneObject shucaipan = null!;

    /// <summary>The name of the chosen vegetable.</summary>
    public string shucai = "";

    private SceneObject Vegetable => caibanshang[shucai];
    private DropImage_1 PlateZone => shucaipan.Need<DropImage_1>();

    public void Drop_shucai(string parentName, SceneObject zone, SceneObject dragged)
    {
        var drag = dragged.Need<DragImage_1>();
        drag.TakeOver();
        drag.go.SetParent(zone);
        After(Quick, () => MyPlaySound.Play(Globe.roudiaoSound));
        // OfferFromBoard has set hide_go to the food's child of the board, so its name tells which
        // food was dropped.
        if (drag.hide_go!.Name == "tudou")
        {
            drag.go.MoveLocalTo(PlatedPotatoPlace, Beat);
            drag.go.ScaleTo(PlatedPotatoScale, Beat);
            After(Beat, FinishLevel);
        }
        else
        {
            drag.go.MoveLocalTo(Vec.Zero, Beat);
            After(Beat, ClearPlate);
        }
    }

    private void BindChopping()
    {
        foreach (var name in (string[])["yangcong", "huluobo", "huanggua"])
            Rub(caibanshang[name], "2").finishEvent.Add(FinishChopping);
    }

    private void LandVegetable(string name)
    {
        MyPlaySound.Play(Globe.wupinruchangSound);
        View(panzi).Hide();
        // Globe carries the name to the next kitchen, which shows and cooks the same vegetable.
        Globe.shucai = shucai = name;
        OrderCard.PanDuan(XuQiuKuan.CaiLiao.shucai);
        LandOnBoard(name, name == "yangcong" ? Globe.huashengSound : Globe.fangtudouSound);
        After(
            Beat,
            name switch
            {
                "yangcong" => () => StartRubWithBar(),
                "huluobo" => () => KnifeReady(arrow_huluobo0),
                "huanggua" => () => KnifeReady(arrow_huanggua0),
                _ => () => SetRubbing(Food, true),
            }
        );
    }

    private void StartRubWithBar(string suffix = "")
    {
        // Several rubs share this bar, so it has to start empty each time.
        jindu0[1].Need<Image>().FillAmount = 0;
        Rub(Food, suffix).jindutiao = jindu0;
        // Rubbing is turned on only once the bar has been shown.
        View(jindu0).Show(() => SetRubbing(Food, true, suffix), Slide);
    }

    private void FinishPeeling(Action then)
    {
        SetRubbing(Food, false);
        View(jindu0).Hide(then, Slide);
    }

    /// <summary>Asks the player to lay the knife on the board.</summary>
    private void AskForKnife()
    {
        Knife.arrow = null;
        Knife.shou_show = darg_rou.shou_hide;
        // The dropped knife comes back through Drop_caiban as "dao", which calls StartChopping.
        Drop(Knife, drop_caiban);
    }

    private void StartChopping()
    {
        Knife.go.MoveTo(Vegetable["dao (2)"].Position, Beat);
        After(Beat, () => StartRubWithBar("2"));
    }

    private void FinishChopping()
    {
        SetRubbing(Vegetable, false, "2");
        View(jindu0).Hide();
        MyPlaySound.Play(Globe.wupinruchangSound);
        // Once the knife is gone, the resting one is left active but transparent, until LandPotato
        // shows it.
        SendKnifeOff(() =>
        {
            (RestingKnife.Group.Alpha, RestingKnife.Active) = (0, true);
            BringPlate();
        });
    }

    private void BringPlate() => View(shucaipan).Show(() => OfferFromBoard(darg_shucai, Food.Name, PlateZone), Slide);

    private void ClearPlate()
    {
        JinDu.instance.Finish_2();
        View(shucaipan)
            .Hide(
                () =>
                {
                    // The same drag will carry the potato, and OfferFromBoard only turns pictures
                    // on, so the vegetable's must go off here or both would show.
                    darg_shucai.go.Active = darg_shucai.go[shucai].Active = false;
                    BringPotato();
                },
                Slide
            );
    }

    private void FinishLevel()
    {
        shucaipan.Need<ClickRock>().Enabled = true;
        Cheer(shucaipan);
        View(xiayibuBtn.Owner).Show();
    }
}
