using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

/// <summary>The tunes of the stage and the funfair's games, each arranged when it is first asked for.</summary>
public static class GameTunes
{
    /// <summary>Tiptoeing round a dial: a plucked marimba over a quiet clock.</summary>
    public static AudioClip Lock =>
        field ??= new Song(tempo: 100, beats: 4, "F C Dm C | Bb F Gm C | F Am Bb F | Gm C F F")
            .Melody(
                Marimba,
                Vibes,
                """
                C5 .  A4 .  C5 .  F5 .  | E5 .  G5 .  E5 -  .  .  | D5 .  F5 .  A5 .  F5 .  | E5 -  C5 -  .  .  .  .
                D5 .  F5 .  Bb5 . A5 .  | A5 .  G5 .  F5 -  .  .  | G5 .  Bb4 . D5 .  G5 .  | E5 -  -  -  .  .  C5 .
                A4 .  C5 .  F5 .  A5 .  | G5 .  E5 .  C5 -  .  .  | D5 .  F5 .  Bb5 . D6 .  | C6 -  A5 -  F5 -  .  .
                G5 .  F5 .  E5 .  D5 .  | C5 .  E5 .  G5 -  Bb5 . | A5 .  F5 .  C5 .  A4 .  | F4 -  -  -  .  .  .  .
                """
            )
            .Backing(Bass, "1 . 5 . 1 . 5 .", 0.7f)
            .Backing(Harp, ". x . x . x . x", 0.2f)
            .Beat(Tick, 5200, "x . x . x . x .", 0.05f)
            .As(nameof(Lock));

    /// <summary>A bouncy hum of current: vibes and a plucked ukulele over a ticking shaker.</summary>
    public static AudioClip Wires =>
        field ??= new Song(tempo: 116, beats: 4, "C Am F G | C Am Dm G | F G Em Am | F G C C")
            .Melody(
                Vibes,
                Flute,
                """
                E5 G5 C6 .  G5 .  E5 .  | A5 .  E5 .  C5 -  .  .  | F5 A5 C6 .  A5 .  F5 .  | G5 -  B4 -  D5 -  .  .
                E5 G5 C6 .  G5 .  E5 .  | A5 .  C6 .  E6 -  .  .  | D6 .  A5 .  F5 .  D5 .  | B4 -  D5 -  G5 -  .  .
                A5 -  F5 .  C5 .  F5 .  | G5 -  D5 .  B4 .  D5 .  | E5 -  G5 .  B5 .  G5 .  | A5 -  E5 -  C5 -  .  .
                F5 .  A5 .  C6 .  A5 .  | G5 .  B5 .  D6 .  B5 .  | C6 -  G5 -  E5 -  G5 -  | C6 -  -  -  .  .  .  .
                """
            )
            .Backing(Bass, "1 . 1 5 . 5 1 .", 0.75f)
            .Backing(Ukulele, ". x . x . x . x", 0.2f)
            .Beat(Shaker, 5600, "x x . x x . x x", 0.05f)
            .As(nameof(Wires));

    /// <summary>A lazy waltz for painting, on harp and flute.</summary>
    public static AudioClip Paint =>
        field ??= new Song(tempo: 132, beats: 3, "F F C C | Dm Bb C F | Bb F Gm C | F Dm C F")
            .Melody(
                Flute,
                Harp,
                """
                C5 - F5 | A5 - F5 | G5 - E5 | C5 - .  | D5 - F5 | D5 - Bb4 | C5 - E5 | F5 - .
                D5 - F5 | A5 - C6 | A5 - G5 | E5 - C5 | D5 - Bb4 | F5 - A5 | G5 - -  | -  - .
                F5 - A5 | C6 - A5 | D5 - F5 | A5 - F5 | Bb4 - D5 | G5 - Bb5 | A5 - G5 | E5 - .
                F5 - A5 | C6 - A5 | D5 - F5 | A5 - D6 | C6 - Bb5 | A5 - G5 | F5 - -  | -  - .
                """
            )
            .Backing(Bass, "1 - - . . .", 0.7f)
            .Backing(Harp, ". . x . x .", 0.22f)
            .As(nameof(Paint));

    /// <summary>A quick, bouncing polka for catching, on marimba and whistle.</summary>
    public static AudioClip Catch =>
        field ??= new Song(tempo: 124, beats: 2, "G D7 D7 G | G C D7 G | C G D7 G | C G D7 G")
            .Melody(
                Marimba,
                Whistle,
                """
                D5 G5 B5 G5 | A5 F#5 D5 .  | C5 F#5 A5 F#5 | G5 -  .  .
                D5 G5 B5 G5 | E5 G5  C6 .  | A5 F#5 C5 D5  | G5 -  .  .
                E5 G5 C6 G5 | D5 G5  B5 .  | A5 C6  B5 A5  | G5 -  D5 .
                E5 G5 C6 E6 | D6 B5  G5 .  | A5 F#5 D5 F#5 | G5 -  .  .
                """
            )
            .Backing(Bass, "1 . 5 .", 0.8f)
            .Backing(Ukulele, ". x . x", 0.22f)
            .Beat(Shaker, 5200, "x . x x", 0.06f)
            .As(nameof(Catch));

    /// <summary>A sunny pop song for the stage: horn and vibes over a driving bass.</summary>
    public static AudioClip Concert =>
        field ??= new Song(tempo: 120, beats: 4, "C G Am F | C G F G | Am F C G | F G C C")
            .Melody(
                Horn,
                Vibes,
                """
                E5 -  G5 -  C6 -  B5 A5 | G5 -  D5 -  B4 -  .  .  | A4 C5 E5 -  A5 -  G5 E5 | F5 -  A5 -  C6 -  .  .
                E5 -  G5 -  C6 -  D6 E6 | D6 -  B5 -  G5 -  .  .  | A5 -  C6 -  F5 -  A5 -  | G5 -  -  -  .  .  .  .
                C6 -  B5 A5 E5 -  A5 -  | F5 -  A5 -  C6 -  .  .  | E5 -  G5 -  C6 -  G5 -  | D5 -  G5 -  B5 -  .  .
                A5 -  F5 -  C5 -  F5 A5 | G5 -  D5 -  B4 -  D5 -  | C5 -  E5 -  G5 -  E5 -  | C5 -  -  -  .  .  .  .
                """
            )
            .Backing(Bass, "1 . 1 . 5 . 1 .", 0.8f)
            .Backing(Piano, ". . x . . . x .", 0.22f)
            .Beat(Shaker, 4800, "x . x . x . x x", 0.06f)
            .As(nameof(Concert));

    /// <summary>Building blocks on a music box, one brick at a time.</summary>
    public static AudioClip Puzzle =>
        field ??= new Song(tempo: 96, beats: 4, "C Em F C | Am Dm G C | F G Em Am | Dm G C C")
            .Melody(
                MusicBox,
                Marimba,
                """
                C5 .  E5 .  G5 .  C6 .  | B5 .  G5 .  E5 -  .  .  | A5 .  F5 .  C5 .  A4 .  | G4 -  C5 -  E5 -  .  .
                A4 .  C5 .  E5 .  A5 .  | F5 .  D5 .  A4 -  .  .  | G4 .  B4 .  D5 .  G5 .  | E5 -  -  -  .  .  .  .
                F5 .  A5 .  C6 .  A5 .  | G5 .  B5 .  D6 .  B5 .  | E5 .  G5 .  B5 .  G5 .  | A5 -  E5 -  C5 -  .  .
                D5 .  F5 .  A5 .  F5 .  | G5 .  F5 .  D5 .  B4 .  | C5 .  E5 .  G5 .  E5 .  | C5 -  -  -  .  .  .  .
                """
            )
            .Backing(Bass, "1 - . . 5 - . .", 0.7f)
            .Backing(Harp, ". . x . . . x .", 0.2f)
            .As(nameof(Puzzle));
}
