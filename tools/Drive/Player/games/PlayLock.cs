namespace SunnyLane.Drive;

/// <summary>Taps the lock as its needle reaches the green mark, or, when it means to miss, well away from it.</summary>
public sealed class PlayLock : Tactic
{
    private const float Aim = 4;
    private const float WideOfTheMark = 60;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (Scenes.Current != SceneNames.Lock || Reach.TryFind("lock/needle") is not { } needle)
            return [];
        var mark = Reach.Find("lock/mark");
        if (!Reach.CanSee(mark) || !Reach.CanTouch(Reach.TryFind("game/taps")))
            return [];
        var miss = Outings.MeansToLose;
        return [new(miss ? "tap the lock wide of the mark" : "tap the lock on the mark", game =>
            {
                // The needle stands still between games, when a tap would count for nothing.
                var (last, ready) = (needle.LocalAngle, false);
                bool Ready()
                {
                    var off = Math.Abs(Maths.TurnBetween(mark.LocalAngle, needle.LocalAngle));
                    ready |= needle.LocalAngle != last && (miss ? off > WideOfTheMark : off < Aim);
                    last = needle.LocalAngle;
                    return ready;
                }
                if (!game.TryWaitUntil(Ready, patience: 10))
                    return;
                game.Tap("game/taps");
                if (miss)
                    Outings.Lost.Add(SceneNames.Lock);
            })];
    }
}
