/*
 * Gives the base screw its unscrewing look: each turn is -180 degrees, and the screw starts at 1.2
 * times its size and shrinks to 1 when done. HideWhenFinish decides whether the object leaves.
 */
namespace SunnyLane.Game;

/// <summary>"Bookcase screw": one that is taken out.</summary>
public sealed class Lv2ShuGuiLuoSiAnim2 : ScrewLauncher
{
    private const float StartScale = 1.2f;

    public bool HideWhenFinish = true;

    protected override float DegreesPerTurn => -180;

    protected override bool LeavesWhenDone => HideWhenFinish;

    /// <summary>Begins without a tool.</summary>
    public void PlayTest() => AnimPlay(null);

    protected override void OnStart()
    {
        base.OnStart();
        luoSiFuShi.LocalScale = Vec.All(StartScale);
    }

    protected override void ShowDone() => luoSiFuShi.ScaleTo(1, TurnTime);
}
