/*
 * Picks a child name from the ad manager's edition and brand on start and switches that child on,
 * leaving its siblings as they are.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Game;

/// <summary>Activates the one child that is this edition's more-games button.</summary>
public sealed class MoreGamePackDisplay : Component
{
    /// <summary>
    /// The arms are tried in order, so a game centre wins over the Brelt arm, which also takes
    /// Zandu and Pemra.
    /// </summary>
    private static string? ChildName =>
        Instance switch
        {
            { aDType: ADType.Ovrald, companyType: CompanyType.Telvan } => "ovrald_trunq",
            { aDType: ADType.Ovrald, companyType: CompanyType.Orbelqa } => "ovrald_orbq",
            _ when HasGameCentre => "ZanduGame",
            { aDType: ADType.Brelt or ADType.Zandu or ADType.Pemra } => "Brelt",
            { aDType: ADType.BreltHaiWai } => "Brelt_海外",
            _ => null,
        };

    protected override void OnStart()
    {
        if (ChildName is { } name)
            Owner.Find(name)?.Active = true;
    }
}
