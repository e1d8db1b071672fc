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

    /// <summary>A hint that stands this long is where it points, unless it vanishes or slides on before.</summary>
    private const float Settle = 0.3f;

    /// <summary>Further than this in a frame, a sliding hand has gone back to start again.</summary>
    private const float Jump = 1;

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
    /// Watches for a hint for a while, and returns where it points once it has stood still for a moment; a hand that
    /// slides is followed to where it ends, even if it vanishes there or starts again from the beginning.
    /// </summary>
    /// <param name="seconds">How long to wait for a hint to show at all.</param>
    public static Vec? Watch(Session game, Func<Vec, bool>? passOver = null, float seconds = 0.3f)
    {
        var (giveUp, end) = (game.Seconds + seconds, game.Seconds + seconds + LongestSlide);
        var stillSince = game.Seconds;
        Vec? seen = null,
            standing = null;
        while (true)
        {
            var now = Pointed(passOver);
            if (now is null && (seen is not null || game.Seconds >= giveUp))
                return seen;
            if (now is { } place)
            {
                if (seen is { } before && place.DistanceTo(before) > Jump)
                    return before;
                // Measured from where it came to stand, so that a slow start of a slide is not taken for a stand.
                if (standing is not { } stood || place.DistanceTo(stood) >= Same)
                    (stillSince, standing) = (game.Seconds, place);
                else if (game.Seconds - stillSince >= Settle)
                    return place;
            }
            if (game.Seconds >= end)
                return now;
            seen = now;
            game.Step();
        }
    }
}
