namespace SunnyLane.Game;

/// <summary>The long touch by which a tester calls up an advert on a device.</summary>
internal static class TesterHold
{
    private const float Seconds = 5;

    /// <summary>Counts this frame towards a hold, and tells whether that completes it. Letting go starts it over.</summary>
    public static bool Completes(ref float touchTime, bool held)
    {
        touchTime = held ? touchTime + Clock.Delta : 0;
        if (touchTime < Seconds)
            return false;
        touchTime = 0;
        return true;
    }
}
