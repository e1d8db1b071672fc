namespace SunnyLane.Drive;

/// <summary>Goes from the title screen to the town, and from the town to the restaurant.</summary>
public sealed class GoToTown : Tactic
{
    public override Urgency Urgency => Urgency.Onward;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player) =>
        Scenes.Current switch
        {
            Launch.FirstScene => TapIfThere("startBtn").Select(AndWaitForTheLoad),
            // From the street, the way back to the restaurant is the arrow that turns the lane to the town.
            SceneNames.Town => [.. TapIfThere("plot/restaurant"), .. TapIfThere("more left")],
            _ => [],
        };

    private static PlayerMove AndWaitForTheLoad(PlayerMove tap) =>
        tap with
        {
            Play = game =>
            {
                tap.Play(game);
                game.TryWaitUntil(() => MySceneLoader.IsLoading, 2);
            },
        };
}
