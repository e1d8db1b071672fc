namespace SunnyLane.Drive;

/// <summary>Dawdles once in a run, so that a cake burns and has to be fried again.</summary>
public sealed class KitchenBurnsCake : KitchenTactic
{
    public const string Dawdle = "let the cake burn";

    private const float LongestWait = 6;
    private const float SmokeRise = 0.35f;

    public override Urgency Urgency => Urgency.Errand;

    /// <summary>The pan crackles, and the cake in it does not look burnt yet.</summary>
    private static bool IsFrying(LV4 level) =>
        Sounds.PlayingLoops.Contains(Globe.youzhaSound) && !Reach.CanSee(level.chaoguo.Find("bing/youzha/hu"));

    protected override IEnumerable<PlayerMove> MovesInKitchen(AutoPlayer player)
    {
        if (player.TimesPlayed(Dawdle) > 0 || Scenes.Find<LV4>() is not { } level || !IsFrying(level))
            yield break;
        yield return new(Dawdle, game =>
        {
            // The pan smokes once the cake has burnt.
            game.TryWaitUntil(() => Reach.CanSee(Reach.TryFind("guo/黑烟")), LongestWait);
            game.Wait(SmokeRise);
        });
    }
}
