namespace SunnyLane.Drive;

/// <summary>Taps the lowest falling prize; when it means to lose, it watches them land, and then tries again.</summary>
public sealed class PlayCatch : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current != SceneNames.Catch)
            return [];
        var prizes = Reach.TryFind("game/items")?.Children.Where(Reach.CanTouch).ToList() ?? [];
        // Even a child who means to let everything fall catches the one that the hand shows, or time stands still.
        var catches = Outings.MeansToLose && !Reach.CanSee(Reach.TryFind("teacher/glove")) ? [] : prizes;
        if (catches.Count > 0)
            return [Tap(catches.MinBy(prize => prize.Position.Y)!)];
        return TapIfThere("again/box/retry").Select(retry => Outings.MeansToLose ? Noting(retry) : retry);
    }

    private static PlayerMove Noting(PlayerMove retry) =>
        retry with
        {
            Play = game =>
            {
                Outings.Lost.Add(SceneNames.Catch);
                retry.Play(game);
            },
        };
}
