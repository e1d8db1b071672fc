/*
 * Builds the coin and star display on the root that Managers.Place hands over. The MyGameManager
 * component is made first, because the panels' buttons are bound to its HidePanels. Build then
 * stores each part it makes in the manager's fields: the mask, two panels, the drawer, two boxes
 * and the toast. Those fields are how the manager reaches its parts, so a new part needs both a
 * builder call and an assignment.
 */
namespace SunnyLane.Content;

/// <summary>"MyGameManager": the coin and star boxes, their panels and the toast.</summary>
internal static class PurseHud
{
    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { Order = Layers.Purse });
        root.Add<LeftOutOfPhotos>();
        var manager = root.Add(
            new MyGameManager
            {
                xiguaSaveKey = "xiguaSaveKey",
                yangjiaomiSaveKey = "yangjiaomiSaveKey",
                tianguaSaveKey = "tianguaSaveKey",
            }
        );
        // The mask is made before the panels, so it comes ahead of them among the root's children
        // and they lie over it. It starts faded out and lets touches through.
        manager.mask = root.Veil("mask").Faded().Passable().Add<Mask_Animi1>();

        manager.jinbikuang = Panel(root, "jinbikuang", Art.Purse.PiggyBank, manager);
        manager.jinbikuang.Ribbon("Coins", "金币");
        Hint(manager.jinbikuang, "Cook for your guests to earn coins!", "给客人做菜就能赚金币！");
        manager
            .jinbikuang.PillButton("lingqu", Art.Controls.PillGreen, "OK", "好的", icon: Art.Icons.Tick)
            .At(0, -330)
            .OnClick(manager.HidePanels);

        manager.xingxingkuang = Panel(root, "xingxingkuang", Art.Purse.StarJar, manager);
        manager.xingxingkuang.Ribbon("Stars", "星星");
        Hint(manager.xingxingkuang, "Here are some stars for you!", "送你一些小星星！");
        manager
            .xingxingkuang.PillButton("lingqu", Art.Controls.PillGreen, "+10", "+10", icon: Art.Controls.Star)
            .At(0, -330);

        // Right of centre, to stay clear of the restaurant's own counter. In the town they flank its roof.
        var hud = root.Child("hud").Anchored(0.5f, 1).At(0, -80);
        manager.drawer = hud.Add(new PurseDrawer { scenesWithHud = [SceneNames.Town], shiftWhenStaying = -160 });
        manager.jinbi = Box(hud, "jinbi", Art.Controls.Coin).At(-70, 0);
        manager.xingxing = Box(hud, "xingxing", Art.Controls.Star).At(455, 0);
        manager.jinbibuzu = Toast(root);
    }

    /// <summary>
    /// Both boxes have the same child names, so one piece of code can serve either. "Text (1)"
    /// starts empty and faded, and its pivot on the left edge makes it grow to the right, away from
    /// the count.
    /// </summary>
    private static SceneObject Box(SceneObject hud, string name, Sprite icon)
    {
        var box = hud.Child(name);
        box.Picture("plate", Art.Controls.Capsule).Sized(260, 96).At(-10, -4);
        box.Picture("icon", icon).FittedTo(116, 116).At(-130, 0);
        box.Label("Text", "0", 54, Ink.Brown).Sized(160, 70).At(18, 0);
        box.Label("Text (1)", "", 54, Ink.Pink)
            .Sized(120, 70)
            .Pivoted(0, 0.5f)
            .Aligned(Align.Start)
            .Outlined(Colour.White, 6)
            .Faded();
        // The touch area spans the icon and the plate together. It runs from -189 to 121, while
        // the icon reaches left to -188 and the plate right to 120. Move or resize it along with
        // them.
        box.TouchArea("btn", 310, 124).At(-34, 0).Pressable();
        return box;
    }

    private static SceneObject Panel(SceneObject root, string name, Sprite picture, MyGameManager manager)
    {
        var panel = root.Panel(name, 940, 700).At(0, -40);
        panel.Picture("glow", Art.Controls.Glow).Scaled(1.3f).At(0, 50);
        panel.Picture(picture).At(0, 30);
        panel.CloseButton().OnClick(manager.HidePanels);
        return panel.Appears();
    }

    private static void Hint(SceneObject panel, string english, string chinese) =>
        panel.Words("hint", english, chinese, 46, Ink.Brown).Sized(840, 80).At(0, -200);

    /// <summary>
    /// The toast is faded and not inactive, with its label empty, so it needs both a text and an
    /// opacity before it can be seen.
    /// </summary>
    private static SceneObject Toast(SceneObject root)
    {
        var toast = root.Picture("jinbibuzu", Art.Purse.Toast).Sized(900, 150).Faded();
        toast.Label("Text", "", 60, Ink.Pink).Sized(780, 96).At(0, 4);
        return toast;
    }
}
