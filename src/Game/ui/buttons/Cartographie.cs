/*
 * Each tab's click goes to _Next, which tells the page from the button's name, shows that page,
 * hides the other and gives both tabs their matching sprites, borrowed from template objects found
 * by path. Sound and Music flip a stored key whose presence, not its value, is the state.
 */
namespace SunnyLane.Game;

/// <summary>Two tabs that switch between a page of heroes and a page of monsters, and two stored switches.</summary>
public sealed class Cartographie : Component
{
    // The templates that hold the tabs' faces.
    public const string HeroOn = "Sprites/英雄选中";
    public const string HeroOff = "Sprites/英雄未选中";
    public const string MonsterOn = "Sprites/怪物选中";
    public const string MonsterOff = "Sprites/怪物未选中";

    public Button CartographiePlane_Monster = null!;
    public Button CartographiePlane_Hero = null!;
    public SceneObject heroPanel = null!;
    public SceneObject monsterPanel = null!;
    public bool isMonster;

    public void _Next(Button btn)
    {
        // The buttons in the scene must be named exactly like these two fields; a button with
        // another name changes nothing.
        if (btn.Name is not (nameof(CartographiePlane_Monster) or nameof(CartographiePlane_Hero)))
            return;
        isMonster = btn.Name == nameof(CartographiePlane_Monster);
        (heroPanel.Active, monsterPanel.Active) = (!isMonster, isMonster);
        Dress(CartographiePlane_Monster, isMonster ? MonsterOn : MonsterOff);
        Dress(CartographiePlane_Hero, isMonster ? HeroOff : HeroOn);
    }

    public void Sound() => Toggle("Sound");

    public void Music() => Toggle("Music");

    protected override void OnStart()
    {
        CartographiePlane_Monster.Clicked.Add(() => _Next(CartographiePlane_Monster));
        CartographiePlane_Hero.Clicked.Add(() => _Next(CartographiePlane_Hero));
    }

    /// <summary>
    /// If the template is not found or has no image, the tab's sprite is set to null.
    /// </summary>
    private static void Dress(Button tab, string path) =>
        tab.Need<Image>().Sprite = Templates.Find(path)?.Get<Image>()?.Sprite;

    private static void Toggle(string key)
    {
        if (Prefs.Has(key))
            Prefs.Delete(key);
        else
            Prefs.SetInt(key, 1);
    }
}
