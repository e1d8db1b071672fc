namespace SunnyLane.Drive;

/// <summary>
/// Where the scene points just now, as a child reads it: the guide's hand, ring or arrow, or a ring that pulses at a
/// place, or a hint's own hand, which taps or slides.
/// </summary>
public static class Hints
{
    private const float FaintestVisible = 0.3f;

    /// <summary>Closer than this, two places are one.</summary>
    private const float Same = 0.05f;

    /// <summary>A sliding hand takes half a second; this is plenty.</summary>
    private const float LongestSlide = 1.5f;

    /// <summary>The place that a hint shows now, if one shows.</summary>
    /// <param name="passOver">Places that are not wanted, such as those already tried.</param>
    public static Vec? Pointed(Func<Vec, bool>? passOver = null)
    {
        foreach (var guide in Scenes.FindAll<Guide>())
        {
            foreach (var hint in (ReadOnlySpan<SceneObject?>)[guide.hand, guide.circle, guide.arrow, guide.arrowLeft])
            {
                if (Reach.CanSee(hint) && passOver?.Invoke(hint!.Position) != true)
                    return hint!.Position;
            }
        }
        // A hint's hand fades in and out by its colour.
        foreach (var hand in Scenes.FindAll<HintHand>())
        {
            if (
                Reach.CanSee(hand.Owner)
                && hand.Get<Image>() is { Colour.A: >= FaintestVisible }
                && passOver?.Invoke(hand.Owner.Position) != true
            )
                return hand.Owner.Position;
        }
        foreach (var ring in Scenes.FindAll<HintRing>())
        {
            if (Reach.CanSee(ring.Owner) && passOver?.Invoke(ring.Owner.Position) != true)
                return ring.Owner.Position;
        }
        return null;
    }

    /// <summary>
    /// Watches for a hint for a while, and returns where it points once it stands still; a hand that slides is followed
    /// to where it ends, even if it vanishes there.
    /// </summary>
    public static Vec? Watch(Session game, Func<Vec, bool>? passOver = null, float seconds = 0.3f)
    {
        var (giveUp, end) = (game.Seconds + seconds, game.Seconds + seconds + LongestSlide);
        Vec? seen = null;
        while (true)
        {
            var now = Pointed(passOver);
            // Gone at the end of its slide.
            if (now is null && seen is not null)
                return seen;
            if (now is { } place && seen is { } before && place.DistanceTo(before) < Same)
                return place;
            if (now is null && game.Seconds >= giveUp || game.Seconds >= end)
                return now;
            seen = now;
            game.Step();
        }
    }
}
