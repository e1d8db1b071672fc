namespace SunnyLane.Game;

// The level panel: how far it is to the next level, and which foods that unlocks.
public sealed partial class DiTu
{
    private const string FirstDrinkPlace = "yinliao";
    private const string SecondDrinkPlace = "yinliao2";

    /// <summary>Everything that the preview of foods can show.</summary>
    public List<SceneObject> cailiaos = [];

    private static bool HasNextLevel => PlayerLevel.level_num < PlayerLevel.Top;
    private SceneObject LevelPanel => tanchukuang["dengjikuang"];

    public void DengjiKuangShow()
    {
        if (HasNextLevel)
            ShowPanel(LevelPanel, DengJiPlaneShow);
    }

    public void DengjiKuangHide()
    {
        mask.Need<Mask_Animi>().Hide();
        LevelPanel.Need<ViewItemDisplay>().Hide();
    }

    /// <summary>Fills the level panel.</summary>
    public void DengJiPlaneShow()
    {
        var level = PlayerLevel.level_num;
        var served = Prefs.GetInt(Globe.dingdan_allnum);
        var (from, to) = (PlayerLevel.dingdanall[level - 1], PlayerLevel.dingdanall[level]);
        // A stored count that disagrees with the level must not show as a negative number.
        var toServe = Math.Max(to - served, 1);
        LevelPanel["Text (1)"].Need<Text>().Value = $"{Math.Max(from - served, 0)}/{toServe}";
        LevelPanel["jiedai"].Need<Text>().Value = $"{toServe}";
        LevelBadge.Show(LevelPanel["dengji"], level + 1);
        PreviewFoods(objxl.list.FindAll(row => row.type == "food" && row.level == level + 1));
    }

    /// <summary>Every drink has an icon in both drink places, of which the second is only for a pair.</summary>
    private static bool ShowsIn(string place, string food, bool twoDrinks) =>
        (twoDrinks, food) switch
        {
            (true, "caomei") => place == FirstDrinkPlace,
            (true, "lanmei") => place == SecondDrinkPlace,
            _ => twoDrinks || place != SecondDrinkPlace,
        };

    private void PressLevelButton()
    {
        if (TakeClick() && HasNextLevel)
            OpenPanel(LevelPanel, DengJiPlaneShow);
    }

    private void PreviewFoods(List<objinfo> unlocks)
    {
        if (cailiaos.Count == 0)
            cailiaos.AddRange(LevelPanel["cailiao"].Children.SelectMany(place => place.Children));
        foreach (var icon in cailiaos)
            icon.Active = icon.Parent!.Active = false;

        var twoDrinks = unlocks.Count(row => row.type2 == "yinliao") == 2;
        foreach (var icon in cailiaos.Where(icon => unlocks.Exists(row => row.name == icon.Name)))
        {
            var place = icon.Parent!;
            if (!ShowsIn(place.Name, icon.Name, twoDrinks))
                continue;
            icon.Active = place.Active = true;
            place.Find("panzi")?.Active = true;
        }
    }
}
