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
        // What cannot be used yet lies under a touchable "refusal", as the scene tree shows.
        foreach (var refusal in Scenes.FindAll<Graphic>().Select(graphic => graphic.Owner))
        {
            if (refusal.Name != "refusal" || refusal.Parent is not { } item || !Reach.CanTouch(refusal))
                continue;
            var move = new PlayerMove($"touch the closed {item.Name}", game => Expect(player, game, refusal, item));
            if (player.TimesPlayed(move.Name) == 0)
                yield return move;
        }
    }

    private static void Expect(AutoPlayer player, Session game, SceneObject refusal, SceneObject item)
    {
        var before = item.Position;
        game.Tap(refusal);
        game.Wait(Glance);
        if (item.Position == before)
            throw player.Failure($"{item.Path} did not answer a touch.");
    }
}
