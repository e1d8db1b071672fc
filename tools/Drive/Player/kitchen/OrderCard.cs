namespace SunnyLane.Drive;

/// <summary>The order as the kitchen's card shows it, read as a child reads it: by the pictures on it that show.</summary>
internal static class OrderCard
{
    private static readonly string[] FoodSlots = ["rou", "shucai", "peicai", "jiangliao", "yinliao"];

    /// <summary>The foods on the card.</summary>
    public static IEnumerable<string> Foods =>
        Card is { } card ? FoodSlots.SelectMany(slot => Showing(card[slot])).Select(icon => icon.Name) : [];

    /// <summary>The shape that the card shows for the first or the second cake, if it shows one.</summary>
    public static string? ShapeFor(int cake) =>
        Card is { } card ? Showing(card[$"muju_{cake + 1}"]).FirstOrDefault()?.Name : null;

    private static SceneObject? Card => Reach.TryFind("dingdan") is { } card && Reach.CanSee(card) ? card : null;

    private static IEnumerable<SceneObject> Showing(SceneObject slot) => slot.Children.Where(Reach.CanSee);
}
