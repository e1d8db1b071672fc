namespace SunnyLane.Tests;

/// <summary>What the probes of one test wrote down.</summary>
public sealed class Notes : List<string>, ISharedAsset
{
    /// <summary>The notes since the last call, or only those that end in one of the given words.</summary>
    public string Take(params string[] endings)
    {
        var taken = string.Join(", ", this.Where(note => endings.Length == 0 || endings.Any(note.EndsWith)));
        Clear();
        return taken;
    }
}
