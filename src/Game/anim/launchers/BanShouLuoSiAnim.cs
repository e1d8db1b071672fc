namespace SunnyLane.Game;

/// <summary>A wrench that drives a screw in.</summary>
public sealed class BanShouLuoSiAnim : WrenchLauncher
{
    protected override bool Tightens => true;
    protected override bool HidesWhenDone => true;
}
