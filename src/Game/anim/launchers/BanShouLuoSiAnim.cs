namespace SunnyLane.Game;

/// <summary>"Wrench and screw": a wrench that drives a screw in.</summary>
public sealed class BanShouLuoSiAnim : WrenchLauncher
{
    protected override bool Tightens => true;
    protected override bool HidesWhenDone => true;
}
