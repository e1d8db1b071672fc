/*
 * Builds the three places where the player's level appears: the button, the panel about the next
 * level and the level-up banner. They share Medal, so a change to its children or their names
 * reaches all three. LevelPanel needs hub.tanchukuang, which Build sets just before calling it.
 */
namespace SunnyLane.Content;

// The player's level: its button, its panel and the level-up banner.
internal static partial class RestaurantScene
{
    private static readonly Colour MedalInk = Colour.Hex(0x6B3DB5);
    /// <summary>
    /// Each name is both a child of the preview row and the key that PreviewPlace passes to
    /// Pantry.FoodsOf, so a new entry must be known there too.
    /// </summary>
    private static readonly string[] PreviewPlaces = ["rou", "shucai", "peicai", "jiangliao", "yinliao", "yinliao2"];

    private static void LevelButton(DiTu hub, SceneObject buttons) =>
        hub.dengjiBtn = Medal(buttons, "dengjiBtn").At(-695, 444).Scaled(0.94f).Pressable().Refuses().Need<Button>();

    private static void LevelPanel(DiTu hub)
    {
        var panel = hub.tanchukuang.Panel("dengjikuang", 1120, 760).At(0, -50).Appears();
        panel.Ribbon("Next Level", "下一级");
        panel.CloseButton("guan").OnClick(hub.DengjiKuangHide);

        panel.Picture(Art.Controls.Glow).At(350, 130).Scaled(1.2f);
        Medal(panel, "dengji").At(350, 130).Scaled(1.5f);
        panel.Customer(Customers.Kitten).At(-405, 140).Scaled(0.36f);
        panel.Words("serve", "Guests to serve:", "还要接待顾客：", 48, Ink.Brown).Sized(400, 70).At(-90, 180);
        panel.Label("jiedai", "", 76, Ink.Pink).Sized(80, 96).At(150, 182);
        panel.Picture(Art.Controls.BarBack).Sized(490, 72).At(-45, 90);
        panel.Label("Text (1)", "", 44, Ink.Brown).Sized(200, 60).At(-45, 92);

        panel.Picture("tray", Art.Controls.Slot).Sized(980, 330).At(0, -160);
        panel.Words("unlocks", "New foods", "解锁新食材", 48, Ink.Pink).Sized(600, 66).At(0, -42);
        var preview = panel.Child("cailiao").Sized(940, 240).At(0, -195);
        // Three places of 260 with gaps of 40 take 860 of the row's 940; a fourth would need 1160.
        preview.Add(
            new ListLayout
            {
                Horizontal = true,
                Centred = true,
                Spacing = (40, 0),
            }
        );
        foreach (var name in PreviewPlaces)
            PreviewPlace(preview.Child(name).Sized(260, 240));
    }

    private static void PreviewPlace(SceneObject place)
    {
        place.Picture("panzi", Art.LevelBadge.Saucer).At(0, -62).Scaled(1.25f);
        // The foods of a place lie on one spot, so only their names tell them apart.
        foreach (var food in Pantry.FoodsOf(place.Name))
            place.Picture(food, Art.Ingredients[food]).FittedTo(200, 200).At(0, 18);
    }

    private static void LevelBanner(DiTu hub)
    {
        var banner = hub.dengjishow = hub.Owner.Child("dengjishow").At(0, 40).Appears();
        // Each loop turns the rays by 30 and starts again from 0, so the motion looks unbroken
        // only if the picture repeats every 30 degrees. The clip finds the picture by its name.
        var spin = new Clip("spin", 1).Turn("sun-rays", 0, -30);
        banner.Child("shine").Looping(spin).Picture(Art.Controls.SunRays).Scaled(1.3f);
        Medal(banner, "dengji").At(0, 50).Scaled(2.8f);
        banner.Child("caption").Sized(0, 0).At(0, -170).Ribbon("Level Up!", "升级啦！", 700);
    }

    /// <summary>A rosette with the children that <see cref="LevelBadge"/> switches.</summary>
    private static SceneObject Medal(SceneObject parent, string name)
    {
        var medal = parent.Picture(name, Art.LevelBadge.Rosette);
        medal.Picture("bj", Art.Controls.Sparkle).At(40, 26).Scaled(0.34f);
        medal.Label("lv", "Lv", 25, Colour.White).Sized(36, 34).At(-22, -14).Outlined(MedalInk, 3);
        var digits = medal.Child("shuzi").At(13, -4);
        // Stops before Top, which has the crown and "MAX" below instead of a number. The numbers
        // share one place and are named after their level; they and "max" start off, so a new
        // medal shows no level.
        for (var level = PlayerLevel.First; level < PlayerLevel.Top; level++)
            digits.Label($"{level}", $"{level}", 62, Colour.White).Sized(60, 88).Outlined(MedalInk, 4).Inactive();

        var top = medal.Child("max").Inactive();
        top.Picture(Art.LevelBadge.Crown).At(0, 12).Scaled(0.72f);
        top.Words("words", "MAX", "满级", 28, Colour.White).Sized(84, 40).At(0, -23).Outlined(MedalInk, 3);
        return medal;
    }
}
