using SunnyLane.Engine;

namespace SunnyLane.Content;

/// <summary>Every sound effect of the game, under the name of its group.</summary>
public static partial class SoundBank
{
    // Loudness, against 1 for a reward. What a child hears most often is softest.
    private const float Plain = 0.8f;
    private const float Soft = 0.6f;
    private const float Faint = 0.4f;
    private const float Background = 0.18f;

    public static IReadOnlyList<AudioClip> Clips { get; } =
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
        .. MiniGames(),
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
