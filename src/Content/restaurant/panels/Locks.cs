namespace SunnyLane.Content;

/// <summary>The overlay of a locked item, and the dialog that a scene with coin or star locks needs.</summary>
public static class Locks
{
    /// <summary>"GoldCoinLockBtnPrefab". It takes the size of the item that it covers.</summary>
    public static void Overlay(SceneObject overlay)
    {
        overlay.Showing(Art.Controls.Rounded).Tinted(Colour.Hex(0x6B5470, 0.35f)).Touchable();
        overlay.Picture(Art.Controls.Lock).Scaled(0.7f).Anchored(0.5f, 0.5f).At(0, 16);
        overlay
            .Label("Text", "", 42, Colour.White)
            .Sized(140, 56)
            .Anchored(0.5f, 0.5f)
            .At(0, -46)
            .Outlined(Ink.Brown, 6);
    }

    /// <summary>The dialog and the scene's shared dim background behind it.</summary>
    public static XuanZe UnlockDialog(this SceneObject parent)
    {
        parent.Dimmer();
        var dialog = parent.Panel("XuanZe", 820, 600).At(0, 30).Appears();
        dialog.Ribbon("Unlock it?", "要解锁吗？");
        dialog.Picture(Art.Controls.Glow).At(0, 85);
        dialog.Picture(Art.Controls.Lock).Scaled(1.7f).At(0, 90);
        Price(dialog, "jinbi", Art.Controls.Coin);
        Price(dialog, "xingxing", Art.Controls.Star).Inactive();
        dialog.RoundButton("cancel", Art.Controls.RoundRed, Art.Icons.Close, 190).At(-180, -270);
        dialog.RoundButton("ok", Art.Controls.RoundGreen, Art.Icons.Tick, 190).At(180, -270);
        return dialog.Add<XuanZe>();
    }

    private static SceneObject Price(SceneObject dialog, string name, Sprite currency)
    {
        var price = dialog.Child(name).At(0, -95);
        price.Picture(currency).At(-70, 0);
        price.Label("Text", "", 88, Ink.Brown).Sized(240, 120).At(124, 0).Aligned(Align.Start);
        return price;
    }
}
