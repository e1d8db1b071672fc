/*
 * When it starts, it either switches its own object off, where IsPlainPemra holds, or fills the
 * tray once the domestic start screen has app data.
 */
namespace SunnyLane.Game;

/// <summary>The tray of recommended games on the domestic editions.</summary>
public sealed class MoreGameBtnAnim_guoNei : MoreGamesTray
{
    public static MoreGameBtnAnim_guoNei? Instance => Scenes.Find<MoreGameBtnAnim_guoNei>();

    /// <summary>
    /// Without a start screen the empty list makes Present only put the tray away.
    /// </summary>
    public void ShowItem() => Present(Canvas_Start_Brelt.Instance?.GetRandomAppData(TileCount) ?? []);

    protected override bool Domestic => true;

    protected override void OnStart()
    {
        if (MyADManager.IsPlainPemra)
            Owner.Active = false;
        else if (Canvas_Start_Brelt.Instance?.GetRandomAppData() is not null)
            ShowItem();
    }
}
