using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Game;

/// <summary>Makes a button open the edition's own list, and never a store or a game centre.</summary>
public sealed class MoreGameBtn_QuorinHaiWai : MoreGamesButton
{
    public Button moreGameBtn = null!;

    protected override Button Button => moreGameBtn;

    protected override Way WayOn(MyADManager ads) =>
        ads switch
        {
            { IsGuoNei: true } => Way.DomesticList,
            { aDType: ADType.Ovrald or ADType.BreltHaiWai } => Way.OverseasList,
            _ => Way.None,
        };
}
