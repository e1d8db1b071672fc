/*
 * Builds the column of four buttons and the four panels of the restaurant hub. PanelButtons stores
 * each button in the hub before placing the tips, which take their positions from the buttons.
 * Panels can run only once hub.mask is set, because the four builders share its Mask_Animi.
 */
namespace SunnyLane.Content;

// The column of buttons on the right, and the panels that they open.
internal static partial class RestaurantScene
{
    private static void PanelButtons(DiTu hub, SceneObject buttons)
    {
        hub.chengjiuBtn = PanelButton(buttons, "chengjiuBtn", Art.Controls.RoundPink, Art.Icons.Trophy, 274);
        hub.renwuBtn = PanelButton(buttons, "renwuBtn", Art.Controls.RoundBlue, Art.Icons.Tasks, 98);
        hub.zhuangxiuBtn = PanelButton(buttons, "zhuangxiuBtn", Art.Controls.RoundPurple, Art.Goals.Decorate, -78);
        hub.qiandaoBtn = PanelButton(buttons, "qiandaoBtn", Art.Controls.RoundGold, Art.Icons.Calendar, -254);
        // The layer is a child of the buttons' own parent, so a button's local position can be
        // used for its tip unchanged.
        var tips = buttons.TipLayer();
        hub.tips_chengjiu.Add(tips.SwitchedTip("tip_chengjiu", hub.chengjiuBtn.Owner).Mirrored());
        hub.tips_renwu.Add(tips.SwitchedTip("tip_renwu", hub.renwuBtn.Owner).Mirrored());
    }

    private static Button PanelButton(SceneObject buttons, string name, Sprite face, Sprite icon, float y)
    {
        var button = buttons.RoundButton(name, face, icon).At(865, y);
        // The hub looks for the red dot in the first child.
        button.Picture(Art.Controls.RedDot).At(52, 50).Inactive().SendToBack();
        return button.Refuses().Need<Button>();
    }

    private static void Panels(DiTu hub)
    {
        var mask = hub.mask.Need<Mask_Animi>();
        TaskPanel.Build(hub, mask);
        AchievementPanels.Build(hub, mask);
        ShopPanel.Build(hub, mask);
        SignInPanel.Build(hub, mask);
    }
}
