/*
 * Offers one concert move at a time, by what can be touched: the button after a win, the one after
 * a loss, a flower, or else the start. The outcome buttons are wrapped so that playing the tap,
 * not merely offering it, records the result in Outings.
 */
namespace SunnyLane.Drive;

/// <summary>Starts the concert and catches the flowers in flight; when it means to lose, it only watches, and tries again.</summary>
public sealed class PlayConcert : Tactic
{
    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current != SceneNames.Concert)
            return [];
        if (Reach.CanTouch(Reach.TryFind("shengli/ok")))
            return TapIfThere("shengli/ok").Select(tap => Noting(tap, Outings.Won));
        if (Reach.CanTouch(Reach.TryFind("shibai/chongzhi")))
            return TapIfThere("shibai/chongzhi").Select(tap => Outings.MeansToLose ? Noting(tap, Outings.Lost) : tap);
        // Flowers are left alone only until a loss is noted; MeansToLose then turns false, and the
        // next round is played to win.
        if (Outings.MeansToLose)
            return TapIfThere("kaishi");
        var flowers = Scenes
            .Canvas.Children.Where(item => item.Name.StartsWith("hua") && item.ChildCount > 0 && item[0].Active)
            .Where(Reach.CanTouch)
            .ToList();
        return flowers.Count > 0 ? [Tap(flowers.MaxBy(flower => flower.Position.Y)!)] : TapIfThere("kaishi");
    }

    private static PlayerMove Noting(PlayerMove tap, HashSet<string> record) =>
        tap with
        {
            Play = game =>
            {
                record.Add(SceneNames.Concert);
                tap.Play(game);
            },
        };
}
