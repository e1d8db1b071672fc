namespace SunnyLane.Game;

/// <summary>"Wrench and screw": a wrench that takes a screw out.</summary>
public sealed class BanShouLuoSiAnim2 : WrenchLauncher
{
    public bool HideWhenFinish;

    protected override bool Tightens => false;
    protected override bool HidesWhenDone => HideWhenFinish;
}
