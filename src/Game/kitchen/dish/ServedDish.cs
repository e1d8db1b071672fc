namespace SunnyLane.Game;

/// <summary>Switches on the parts of a dish's tree that the dish record names, in the kitchen and in the restaurant alike.</summary>
public static class ServedDish
{
    /// <summary>How far the right half of the second cake is pulled forward, in local units.</summary>
    public const float Parting = 30;

    /// <summary>Shows the whole dish as it left the kitchen, with the second cake cut open.</summary>
    public static void ShowFinished(SceneObject dish)
    {
        Show(dish, $"panzi/{Globe.panzi}");
        Show(dish, $"peicai/{Globe.peicai}");
        dish["jiangliao1"].Find(Globe.jiangliao)?.Need<Image>().FillAmount = 1;
        ShowCakes(dish);
        if (Cut(dish) is not { } cake)
            return;
        cake.Open();
        cake.Front.LocalPosition -= (0, Parting);
    }

    /// <summary>Shows the chosen cup with its juice.</summary>
    public static void ShowDrink(SceneObject cups)
    {
        cups.Active = true;
        Show(cups, Globe.yinliao_beizi);
        Show(cups, $"{Globe.yinliao_beizi}/guozhi/{Globe.yinliao}");
    }

    /// <summary>Gives both cakes their shapes, and the second its filling.</summary>
    public static void ShowCakes(SceneObject dish)
    {
        Show(dish, $"bing1/{Globe.xingzhuang1}");
        Show(dish, $"bing2/{Globe.xingzhuang2}");
        Show(dish, $"qiekai/{Globe.xingzhuang2}");
        Show(dish, $"qiekai/{Globe.xingzhuang2}/{Globe.rou}/{Globe.shucai}");
    }

    /// <summary>Shares the second cake's sauce and its cut face between its two pieces. Null if there is no such cake.</summary>
    public static CutCake? Cut(SceneObject dish)
    {
        if (dish.Find($"bing2/{Globe.xingzhuang2}/qiege") is not { } pieces)
            return null;
        var sauce = dish["jiangliao2"];
        var (face, back, parted, joined) = (dish["qiekai"], sauce["shang"], sauce["xia0"], sauce["xia1"]);
        foreach (var layer in (SceneObject[])[back, parted, joined])
            Show(layer, Globe.jiangliao);
        (sauce["chushi"].Active, joined.Active) = (false, true);
        Show(pieces, $"qiege_3/open/{Globe.rou}/{Globe.shucai}");

        pieces[1]["closed"].Active = true;
        face.SetParent(pieces[0]);
        back.SetParent(pieces[0]);
        parted.SetParent(pieces[1]);
        joined.SetParent(pieces[1]);
        return new CutCake(
            pieces,
            Opened: [face, back, parted, pieces[1]["open"]],
            Closed: [joined, pieces[0]["closed"], pieces[1]["closed"]]
        );
    }

    // A choice that was never made has no picture, and leaves its place empty.
    private static void Show(SceneObject tree, string path) => tree.Find(path)?.Active = true;
}

/// <summary>The second cake once the knife is in it.</summary>
public sealed record CutCake(SceneObject Pieces, SceneObject[] Opened, SceneObject[] Closed)
{
    public SceneObject Front => Pieces["qiege_3"];

    /// <summary>The halves swing apart and show their filling.</summary>
    public void Open()
    {
        foreach (var part in Opened)
            part.Active = true;
        foreach (var part in Closed)
            part.Active = false;
    }
}
