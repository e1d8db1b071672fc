namespace SunnyLane.Drive;

/// <summary>On the tour, touches each thing that cannot be used yet, once, and fails unless it shakes its head.</summary>
public sealed class AnswerRefusals : Tactic
{
    private const float Glance = 0.1f;

    public override Urgency Urgency => Urgency.Guide;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        if (!AwaitTheHand.IsOn)
            yield break;
        foreach (var refusal in Scenes.FindAll<Refusal>().Where(refusal => Reach.CanTouch(refusal.Owner)))
        {
            var move = new PlayerMove($"touch the closed {refusal.item.Name}", game => Expect(player, game, refusal));
            if (player.TimesPlayed(move.Name) == 0)
                yield return move;
        }
    }

    private static void Expect(AutoPlayer player, Session game, Refusal refusal)
    {
        var (item, before) = (refusal.item, refusal.item.Position);
        game.Tap(refusal.Owner);
        game.Wait(Glance);
        if (item.Position == before)
            throw player.Failure($"{item.Path} did not answer a touch.");
    }
}
