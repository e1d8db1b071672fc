namespace SunnyLane.Drive;

/// <summary>The game did not do what the driver expected of it.</summary>
public sealed class DriveFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new DriveFailure(otherwise);
    }
}
