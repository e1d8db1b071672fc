using SunnyLane.Engine;

namespace SunnyLane.Content;

/// <summary>Every sound effect of the game, under the name of its group.</summary>
public static partial class SoundBank
{
    // Loudness, against 1 for a reward. What a child hears most often is softest.
    private const float Plain = 0.75f;
    private const float Soft = 0.5f;
    private const float Faint = 0.3f;

    private static readonly AudioClip[] Clips =
    [
        .. Controls(),
        .. Movements(),
        .. Rewards(),
        .. Voices(),
        .. Preparing(),
        .. Pouring(),
        .. Cooking(),
        .. Tools(),
        .. Games(),
        .. Loops(),
    ];

    public static void Install()
    {
        foreach (var clip in Clips)
            Sounds.Define(clip.Name, clip);
    }

    private static Recipe Sound() => new();

    private static AudioClip As(this Recipe recipe, string name, float loudness = Plain) =>
        AudioClip.Effect(name, recipe, loudness);
}
