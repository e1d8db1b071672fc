namespace SunnyLane.Game;

/// <summary>Pieces that tumble into a heap.</summary>
internal static class Heap
{
    public const float FlightTime = 0.5f;

    /// <summary>Sends a piece to within some world units of a place.</summary>
    public static Tween Throw(SceneObject piece, SceneObject place, float scatter) =>
        piece.MoveTo(place.Position + (Dice.Range(-scatter, scatter), Dice.Range(-scatter, scatter)), FlightTime);

    /// <summary>Moves all of a holder's children over to another, one by one, while the heap's picture comes in.</summary>
    public static void Tip(SceneObject from, SceneObject into, SceneObject? picture, float scatter, float seconds)
    {
        var (pieces, pourTime) = (from.GetAllChild(), Math.Max(seconds - FlightTime, 0));
        foreach (var (place, piece) in pieces.Index())
            Throw(piece, into, scatter).After(pourTime / pieces.Length * place).Then(() => piece.SetParent(into));
        Grow(picture, pourTime);
    }

    public static void Grow(SceneObject? picture, float seconds)
    {
        if (picture is null)
            return;
        MyKorbex.Fade(picture, 1, seconds);
        MyVantrel.Run(seconds, () => ParticleManager.SmallSuccess(picture, withSound: true, withDisplay: true));
    }
}
