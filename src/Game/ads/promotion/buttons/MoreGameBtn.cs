/*
 * Picks the more-games road for the running edition by the first case that fits.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Game;

/// <summary>The more-games button that has a way on every edition.</summary>
public sealed class MoreGameBtn : MoreGamesButton
{
    /// <summary>
    /// Zandu's game centre comes before IsGuoNei, since Zandu is on the domestic list by default
    /// and would otherwise get DomesticList.
    /// </summary>
    protected override Way WayOn(MyADManager ads) =>
        ads switch
        {
            _ when HasGameCentre => Way.GameCentre,
            { IsGuoNei: true } => Way.DomesticList,
            { aDType: ADType.Ovrald or ADType.BreltHaiWai } => Way.OverseasList,
            { aDType: ADType.Kalmor } => Way.StoreSearch,
            { aDType: ADType.Brelt } => Way.StorePage,
            _ => Way.None,
        };
}
