namespace SunnyLane.Game;

/// <summary>Dropping a vector's depth. One type serves for two and three dimensions, so both ways are the same.</summary>
public static class MethodExtensionForVector
{
    public static Vec ToV2(this Vec vector) => vector.Flat;

    public static Vec ToV3(this Vec vector) => vector.Flat;
}
