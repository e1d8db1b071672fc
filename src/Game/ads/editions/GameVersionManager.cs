namespace SunnyLane.Game;

/// <summary>Names the brand of the version labels, which is the same whatever skin the build wears.</summary>
public sealed class GameVersionManager : Finishable
{
    public const CompanyType companyType = CompanyType.Orbelqa;
}
