using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

/// <summary>The music of the level trail and of its levels, each arranged when it is first asked for.</summary>
public static class LevelTunes
{
    /// <summary>A hiking song, to walk the trail by.</summary>
    public static AudioClip Trail =>
        field ??= new Song(tempo: 116, beats: 4, "D G D A | D G A D | Bm G D A | G A D,A D")
            .Melody(
                Flute,
                MusicBox,
                """
                A4 -  D5 -  F#5 -  A5 -  | B5 -  A5 G5 F#5 -  .  .  | A5 -  F#5 D5 E5 -  A4 -  | F#5 -  -  E5 D5 -  .  .
                A4 -  D5 -  F#5 -  A5 -  | B5 -  D6 B5 A5  -  G5 -  | E5 -  F#5 G5 A5 -  C#5 - | D5  -  -  -  .  .  A4 B4
                D5 -  F#5 - B5  -  A5 G5 | G5 -  B4 -  D5  -  G5 -  | F#5 - A5  -  D6 -  A5 -  | E5  -  -  F#5 E5 - .  .
                B4 -  D5 -  G5  -  B5 -  | A5 -  E5 -  C#5 -  A4 -  | D5 -  F#5 A5 E5 -  C#5 - | D5  -  -  -  .  .  .  .
                """
            )
            .Backing(Bass, "1 - . . 5 - . .", 0.75f)
            .Backing(Ukulele, ". . x . . . x .", 0.22f)
            .Backing(Pad, "x - - . x - - .", 0.05f)
            .Beat(Wood, 1100, "x . . . x . . .", 0.06f)
            .Beat(Shaker, 5000, ". . x . . . x x", 0.05f)
            .As(nameof(Trail));

    /// <summary>A cheerful check-up on the vibes, counting steps and heartbeats.</summary>
    public static AudioClip BodyCheck =>
        field ??= new Song(tempo: 100, beats: 4, "C Am F G | C Am Dm G | F G Em Am | Dm G C,G C")
            .Melody(
                Vibes,
                Marimba,
                """
                E5 -  G5 -  C6 -  G5 -  | A5 -  E5 -  C5 -  .  .  | F5 -  A5 -  C6 -  A5 -  | G5 -  -  -  D5 -  .  .
                E5 -  G5 -  C6 -  B5 A5 | A5 -  E5 -  C5 -  E5 -  | D5 -  F5 -  A5 -  F5 D5 | G5 -  -  -  .  .  G4 B4
                C5 -  F5 -  A5 -  G5 F5 | G5 -  D5 -  B4 -  D5 -  | E5 -  G5 -  B5 -  G5 E5 | A5 -  -  E5 C5 -  .  .
                D5 -  F5 -  A5 -  F5 -  | G5 -  B4 -  D5 -  F5 -  | E5 -  C5 -  D5 -  B4 -  | C5 -  -  -  .  .  .  .
                """
            )
            .Backing(Bass, "1 - . 5 1 - . .", 0.7f)
            .Backing(Harp, "a b c b a b c b", 0.22f)
            .Backing(Pad, "x - - . x - - .", 0.05f)
            .Beat(Shaker, 5000, ". x . x . x . x", 0.05f)
            .As(nameof(BodyCheck));

    /// <summary>A bouncy pop song for the stage.</summary>
    public static AudioClip StageShow =>
        field ??= new Song(tempo: 122, beats: 4, "F C Dm Bb | F C Bb C | Dm Am Bb F | Gm C F,C F")
            .Melody(
                Piano,
                Vibes,
                """
                A5 -  A5 G5 F5 -  C5 -  | G5 -  G5 F5 E5 -  C5 -  | F5 -  A5 -  D6 -  C6 A5 | Bb5 - A5 G5 F5 -  .  .
                A5 -  A5 G5 F5 -  C6 -  | C6 -  Bb5 A5 G5 - E5 -  | D5 -  F5 -  Bb5 - A5 G5 | G5  -  -  -  .  .  C5 E5
                F5 -  A5 -  D6 -  C6 A5 | E5 -  A5 -  C6 -  A5 -  | Bb5 - A5 G5 F5 -  D5 -  | C5  -  F5 -  A5 -  .  .
                G5 -  Bb5 - D6 -  Bb5 - | C6 -  Bb5 A5 G5 - E5 -  | F5 -  A5 -  G5 -  E5 -  | F5  -  -  -  .  .  .  .
                """
            )
            .Backing(Bass, "1 . 1 . 5 . 1 .", 0.75f)
            .Backing(Ukulele, ". x . x . x . x", 0.2f)
            .Backing(Pad, "x - - - x - - -", 0.05f)
            .Beat(Wood, 900, "x . . . x . . .", 0.07f)
            .Beat(Shaker, 5200, ". . x . . . x .", 0.06f)
            .As(nameof(StageShow));

    /// <summary>A juicy calypso for the fruit kitchen.</summary>
    public static AudioClip FruitKitchen =>
        field ??= new Song(tempo: 112, beats: 4, "G C D G | Em C D G | C D Bm Em | C D G,D G", swing: 0.2f)
            .Melody(
                Marimba,
                Flute,
                """
                D5 .  G5 .  B5 -  A5 G5 | E5 .  G5 .  C6 -  B5 A5 | F#5 - A5 .  D6 -  C6 A5 | G5 -  -  .  D5 .  .  .
                B4 .  E5 .  G5 -  F#5 E5 | E5 .  G5 .  C6 -  A5 -  | A5  - F#5 . D5 -  E5 F#5 | G5 -  -  .  .  .  B4 D5
                E5 .  G5 .  C6 -  B5 A5 | F#5 . A5 .  D6 -  A5 -  | B5  - F#5 . D5 -  F#5 - | E5 -  -  .  G5 .  .  .
                E5 .  G5 .  C6 -  E5 -  | F#5 . A5 .  D6 -  C6 A5 | B5  - G5  . A5 -  F#5 - | G5 -  -  -  .  .  .  .
                """
            )
            .Backing(Bass, "1 . . 1 5 . 1 .", 0.75f)
            .Backing(Ukulele, ". x . x . x x .", 0.2f)
            .Beat(Wood, 1050, "x . . x . . x .", 0.07f)
            .Beat(Shaker, 5000, "x x . x x x . x", 0.05f)
            .As(nameof(FruitKitchen));

    /// <summary>A bouncy workout march with a steady beat to move to.</summary>
    public static AudioClip Fitness =>
        field ??= new Song(tempo: 126, beats: 4, "A D E A | F#m D E A | D E C#m F#m | D E A,E A")
            .Melody(
                Vibes,
                Piano,
                """
                E5 .  A5 .  C#6 -  B5 A5 | F#5 . A5 .  D6 -  C#6 B5 | G#5 - B5 .  E6 -  D6 B5 | A5 -  -  .  E5 .  .  .
                C#5 . F#5 . A5  -  G#5 F#5 | F#5 . A5 . D6 -  A5 -  | G#5 - B5 .  E5 -  F#5 G#5 | A5 - -  .  .  .  C#5 E5
                F#5 . A5 .  D6  -  C#6 B5 | G#5 . B5 .  E6 -  B5 -  | C#6 - G#5 . E5 -  G#5 -  | F#5 - -  .  A5 .  .  .
                F#5 . A5 .  D6  -  F#5 -  | G#5 . B5 .  E6 -  D6 B5 | C#6 - A5  . B5 -  G#5 -  | A5  - -  -  .  .  .  .
                """
            )
            .Backing(Bass, "1 . 1 . 5 . 1 .", 0.75f)
            .Backing(Ukulele, ". x . x . x . x", 0.2f)
            .Beat(Wood, 1000, "x . . . x . . .", 0.07f)
            .Beat(Shaker, 5000, ". . x . . . x .", 0.06f)
            .As(nameof(Fitness));

    /// <summary>A slow swing by the fire, for the friends who get their nails done before the party.</summary>
    public static AudioClip Fireside =>
        field ??= new Song(
            tempo: 92,
            beats: 4,
            "Eb Cm Ab Bb | Eb Cm Fm Bb | Ab Bb Gm Cm | Ab Bb Eb,Bb Eb",
            swing: 0.24f
        )
            .Melody(
                Piano,
                Vibes,
                """
                G5  -  Bb5 -  Eb6 -  Bb5 -   | C6  -  G5  -  Eb5 -  G5  -  | Ab5 -  C6  -  Eb6 -  C6  Ab5 | Bb5 -  -  -  .  .  G5 Ab5
                Bb5 -  G5  -  Eb5 -  G5  Bb5 | C6  -  -   Bb5 G5  -  Eb5 -  | F5  -  Ab5 -  C6  -  Ab5 F5  | Bb5 -  -  -  -  -  .  .
                C6  -  Bb5 -  Ab5 -  C6  -   | Bb5 -  Ab5 -  F5  -  D5  -  | G5  -  Bb5 -  D6  -  Bb5 G5  | C6  -  -  Bb5 G5 -  .  .
                Ab5 -  C6  -  Eb6 -  C6  -   | Bb5 -  D6  -  Bb5 -  F5  -  | Eb6 -  Bb5 -  G5  -  F5  -   | Eb5 -  -  -  -  -  .  .
                """
            )
            .Backing(Bass, "1 - . 5 1 - . 5", 0.7f)
            .Backing(Harp, ". a . b . c . b", 0.26f)
            .Backing(Pad, "x - - - x - - -", 0.06f)
            .Beat(Shaker, 4800, ". . x . . . x .", 0.05f)
            .As(nameof(Fireside));
}
