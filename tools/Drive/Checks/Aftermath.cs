namespace SunnyLane.Drive;

/// <summary>What a child must find after playing havoc and then keeping still.</summary>
public static class Aftermath
{
    /// <summary>The longest that a kitchen goes on by itself, with nothing to be done.</summary>
    private const float LongestShow = 15;
    private const float Moment = 1.5f;

    private static readonly Sprite[] Hands = [Art.Hints.Hand, Art.Hints.HandPressed];

    public static bool AHandShows =>
        Scenes.FindAll<Image>().Exists(image => Hands.Contains(image.Sprite) && Reach.CanSee(image.Owner));

    private static bool AnArrowShows => Scenes.FindAll<HintSway>().Exists(arrow => Reach.CanSee(arrow.Owner));

    private static SceneObject? Floating =>
        Scenes
            .FindAll<DragImage_1>()
            .Find(slot => slot is { IsLive: true, isGo: false, hide_go.ActiveInTree: true } && Reach.CanSee(slot.go))
            ?.go;

    public static void Check(AutoPlayer player)
    {
        var (game, kitchen) = (player.Game, JinDu.instance);
        var deadline = game.Seconds + LongestShow;
        do game.Wait(Moment);
        while (!IsInOrder() && game.Seconds < deadline);
        if (!IsInOrder())
            throw player.Failure(
                Floating is { } picture ? $"\"{picture.Path}\" was left floating." : "Nothing shows what to do next."
            );
        player.Shoot("after a burst");

        // Elsewhere the automatic player goes by what it sees, so a missing hint ends in a dead end anyway.
        bool IsInOrder() =>
            !kitchen.Exists()
            || player.HasMoves(Urgency.Overlay)
            || (Floating is null && (AHandShows || AnArrowShows || Reach.CanTouch(Reach.TryFind("xiayibu"))));
    }
}
