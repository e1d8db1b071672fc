/*
 * Compares the constant brand in GameVersionManager with three brands as the object wakes and sets
 * each logo on or off, so at most one of them stays active.
 */
namespace SunnyLane.Game;

/// <summary>Shows the one logo that belongs on the version labels.</summary>
public sealed class GameVersionItem : Finishable
{
    public SceneObject MorvikGO = null!;
    public SceneObject TelvanGO = null!;
    public SceneObject orbqGO = null!;

    protected override void OnWake()
    {
        MorvikGO.Active = GameVersionManager.companyType == CompanyType.Morvik;
        TelvanGO.Active = GameVersionManager.companyType == CompanyType.Telvan;
        orbqGO.Active = GameVersionManager.companyType == CompanyType.Orbelqa;
    }
}
