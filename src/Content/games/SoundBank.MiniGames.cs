using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

/// <summary>The sounds that only the stage and the funfair's games make, and their group names.</summary>
public static partial class SoundBank
{
    private static AudioClip[] MiniGames() =>
        [
            // A padlock springs open: a clack and a bright rising ring
            Sound()
                .Tone(Wood, 900, 0.01f)
                .Tone(Metal, 520, 0.06f, at: 0.05f, volume: 0.5f)
                .Notes(Bell, "C6 E6 G6", 0.07f, at: 0.1f, volume: 0.6f)
                .As(GameSounds.Unlock),
        ];
}
