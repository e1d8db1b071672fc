using System.Globalization;

namespace SunnyLane.Drive;

/// <summary>The coins as a child sees them: the number on the scene's coin counter.</summary>
internal static class Coins
{
    /// <summary>None while no counter is in sight.</summary>
    public static int? Shown() =>
        Scenes.FindAll<JinBi>().Select(counter => counter.text).FirstOrDefault(number => Reach.CanSee(number.Owner))
            is { } shown
        && int.TryParse(shown.Value, CultureInfo.InvariantCulture, out var coins)
            ? coins
            : null;
}
