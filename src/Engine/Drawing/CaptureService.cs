namespace SunnyLane.Engine;

/// <summary>Takes the player's photos, and keeps the latest until it is exported.</summary>
public sealed class CaptureService : Component
{
    /// <summary>The pixel sizes that one capture is taken at.</summary>
    public Vec[] Resolutions { get; set; } = [Screen.StandardSize];
    public CallbackEvent Started { get; set; } = new();
    public CallbackEvent Ended { get; set; } = new();

    /// <summary>The latest capture, a texture for each resolution. A listener may replace one with a crop of it.</summary>
    public List<Texture> Pictures { get; private set; } = [];

    /// <summary>Captures at the end of this frame.</summary>
    public void Capture() => RunRoutine(Take());

    /// <summary>Writes the latest capture to the photo folder, and gives the first file. Null if any write failed.</summary>
    public string? Export()
    {
        var files = Pictures.ConvertAll(picture => Photos.Keep(picture.ToPng()));
        return files.Contains(null) ? null : files.FirstOrDefault();
    }

    private IEnumerable<Wait> Take()
    {
        Started.Raise();
        yield return Wait.EndOfFrame;
        Pictures = [.. Resolutions.Select(size => Renderer.Capture((int)size.X, (int)size.Y, asPhoto: true))];
        Ended.Raise();
    }
}
