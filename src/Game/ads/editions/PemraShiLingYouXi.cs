namespace SunnyLane.Game;

/// <summary>Shows the notice of the game's age group, in the stores that ask for one.</summary>
public sealed class PemraShiLingYouXi : Component
{
    protected override void OnStart()
    {
        if (MyADManager.IsPlainPemra || MyADManager.HasGameCentre)
            Owner.Group.Alpha = 1;
    }
}
