namespace SunnyLane.Game;

/// <summary>Masks of the trigger layers by name, for the casts that take a mask.</summary>
public static class MyLayerMask
{
    // Every object of the game lies on the first layer; no other is named.
    private static readonly string[] LayerNames = ["Default"];

    /// <summary>The mask of the one named layer, or none for a name that no layer has.</summary>
    public static int Get(string layerName) =>
        Array.IndexOf(LayerNames, layerName) is >= 0 and var layer ? 1 << layer : 0;
}
