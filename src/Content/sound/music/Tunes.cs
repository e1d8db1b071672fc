using SunnyLane.Engine;
using static SunnyLane.Content.Timbres;

namespace SunnyLane.Content;

/// <summary>The background music: one tune for each kind of place, each arranged when it is first asked for.</summary>
public static class Tunes
{
    /// <summary>A bright good morning on bells.</summary>
    public static AudioClip Title =>
        field ??= new Song(tempo: 104, beats: 4, "C G Am Em | F C Dm G | F G Em Am | F G C,G C")
            .Melody(
                MusicBox,
                Flute,
                """
                G4 -  C5 -  E5 -  G5 -  | G5 -  -  E5 D5 -  -  .  | A4 -  C5 -  E5 -  A5 -  | G5 -  -  E5 B4 -  -  .
                A5 -  G5 F5 C5 -  F5 -  | G5 -  F5 E5 C5 -  E5 -  | F5 -  E5 -  D5 -  A4 C5 | D5 -  -  -  -  -  .  .
                C5 -  F5 -  A5 -  G5 F5 | G5 -  D5 -  G5 -  -  F5 | E5 -  G5 -  B5 -  A5 G5 | A5 -  E5 -  C5 -  D5 E5
                F5 -  A5 -  C6 -  A5 -  | G5 -  -  F5 E5 -  D5 -  | C5 -  E5 G5 E5 -  D5 -  | C5 -  -  -  -  -  .  .
                """
            )
            .Backing(Bass, "1 - - . 5 - - .", 0.7f)
            .Backing(Harp, "a b c d c b c b", 0.3f)
            .Backing(Pad, "x - - . x - - .", 0.07f)
            .Beat(Shaker, 5000, ". . x . . . x .", 0.08f)
            .As(nameof(Title));

    /// <summary>A whistled stroll.</summary>
    public static AudioClip Town =>
        field ??= new Song(tempo: 110, beats: 4, "G C G D | G C Am,D G | Em Bm C D | G C G,D G", swing: 0.28f)
            .Melody(
                Flute,
                Vibes,
                """
                D5 -  B4 D5 G5 -   D5  - | E5  G5 E5 C5 E5 - .  .  | D5 -  B4 D5 G5 -  B5  - | A5 G5 F#5 G5 A5 - .  .
                B5 -  G5 B5 A5 G5  D5  - | E5  -  G5 E5 C5 - E5 -  | A4 C5 E5 -  D5 -  F#5 - | G5 -  -   -  .  . G5 F#5
                E5 -  B4 -  E5 F#5 G5  - | F#5 -  D5 -  B4 - .  .  | E5 -  C5 -  E5 G5 C6  - | A5 -  F#5 -  D5 - .  .
                D5 -  B4 D5 G5 -   D5  - | E5  G5 E5 C5 E5 - G5 A5 | B5 -  G5 -  A5 -  F#5 - | G5 -  -   -  .  . .  .
                """
            )
            .Backing(Bass, "1 - . . 5 - . .", 0.8f)
            .Backing(Ukulele, ". . x - . x x -", 0.22f)
            .Beat(Shaker, 5000, "x . x x x . x x", 0.06f)
            .As(nameof(Town));

    /// <summary>An easy café swing.</summary>
    public static AudioClip Restaurant =>
        field ??= new Song(
            tempo: 94,
            beats: 4,
            "F Dm7 Gm7 C7 | Am7 Dm7 Gm7,C7 F | Bb C Am7 Dm7 | Gm7 C7 F Gm7,C7",
            swing: 0.3f
        )
            .Melody(
                Vibes,
                Piano,
                """
                A4  C5 F5 - -   C5 F5 -  | D5 - -  A4 -  - .  . | Bb4 D5 F5 -  -  D5 G5 -  | E5  - - C5 -  - .  .
                C5  E5 G5 - -   E5 G5 -  | A5 - F5 D5 -  - F5 - | G5  -  D5 F5 E5 -  C5 -  | F5  - - -  .  . .  .
                D5  -  F5 - Bb5 -  A5 G5 | G5 - -  E5 -  - C5 - | C5  -  E5 -  A5 -  G5 E5 | F5  - - D5 -  - A4 -
                Bb4 D5 F5 - -   D5 G5 -  | E5 - G5 -  C5 - E5 - | F5  -  C5 A4 -  -  C5 -  | Bb4 - - -  G4 - .  .
                """
            )
            .Backing(Bass, "1 - - . 5 - 1 .", 0.75f)
            .Backing(Piano, "x - - . . x - .", 0.22f)
            .Beat(Shaker, 4200, ". . x x . . x x", 0.07f)
            .As(nameof(Restaurant));

    /// <summary>Busy little hands on a marimba.</summary>
    public static AudioClip Kitchen =>
        field ??= new Song(tempo: 108, beats: 4, "C F G C | C F G7 C | Am Em F G | C F C,G C")
            .Melody(
                Marimba,
                Flute,
                """
                C5 C5 E5 . G5 . E5 . | F5 F5 A5 . F5 - .  . | D5 D5 G5 . B4 .  D5 . | E5 D5 C5 . G4 - .  .
                C5 C5 E5 . G5 . E5 . | F5 G5 A5 . C6 - A5 . | G5 .  F5 . D5 .  B4 . | C5 -  -  . .  . E5 G5
                A5 -  E5 . A5 - E5 . | G5 E5 B4 . E5 - .  . | F5 -  C5 . F5 G5 A5 . | G5 F5 E5 . D5 - .  .
                C5 C5 E5 . G5 . E5 . | F5 G5 A5 . C6 - A5 . | G5 .  E5 . D5 E5 D5 . | C5 -  -  . G4 . A4 B4
                """
            )
            .Backing(Bass, "1 - . . 5 - . .", 0.7f)
            .Backing(Ukulele, ". . x . . . x .", 0.22f)
            .Backing(Pad, "x - - . x - - .", 0.05f)
            .Beat(Shaker, 5000, ". x . x . x . x", 0.06f)
            .As(nameof(Kitchen));

    /// <summary>A bossa nova for browsing the shelves.</summary>
    public static AudioClip Shop =>
        field ??= new Song(
            tempo: 112,
            beats: 4,
            "Cmaj7 Am7 Dm7 G7 | Em7 Am7 Dm7 G7 | Fmaj7 Em7 Dm7 Cmaj7 | F Em7,Am7 Dm7,G7 C"
        )
            .Melody(
                Piano,
                Flute,
                """
                E5 - - G5 - -  E5 D5 | E5 - - C5 - -  .  . | F5 - -  A5 -  -  F5 E5 | F5 - - D5 - - . .
                G5 - - B5 - -  G5 E5 | A5 - - E5 - -  C5 - | D5 - F5 A5 -  F5 D5 -  | G5 - - -  - - . .
                A5 - - A5 - G5 F5 -  | G5 - - G5 - E5 D5 - | F5 - -  F5 -  E5 D5 -  | E5 - - G5 - - . .
                A5 - - C6 - -  A5 F5 | G5 - - E5 - -  C5 - | D5 - F5 -  D5 -  B4 -  | C5 - - -  - - . .
                """
            )
            .Backing(Bass, "1 - - 1 5 - - .", 0.7f)
            .Backing(Ukulele, "x - . x . . x -", 0.22f)
            .Beat(Shaker, 5200, "x x x x x x x x", 0.05f)
            .Beat(Wood, 1050, "x . . x . . x .", 0.06f)
            .As(nameof(Shop));

    /// <summary>A music-box waltz for dressing up.</summary>
    public static AudioClip Salon =>
        field ??= new Song(tempo: 100, beats: 3, "F Am Bb C | Dm Bb Gm C | Bb F Gm C | F Bb C7 F")
            .Melody(
                MusicBox,
                Vibes,
                """
                C5 - F5 - A5  - | C6 - -  -  A5  - | Bb5 - A5  G5 F5 - | G5 - - -   .  .
                D5 - F5 - A5  - | D6 - -  -  Bb5 - | Bb5 - A5  -  G5 - | G5 - - -   C5 -
                D5 - F5 - Bb5 - | A5 - -  G5 F5  - | G5  - Bb5 -  D6 - | C6 - - Bb5 G5 -
                A5 - C6 - A5  - | F5 - D5 -  F5  - | G5  - -   A5 G5 - | F5 - - -   .  .
                """
            )
            .Backing(Bass, "1 - - - - .", 0.7f)
            .Backing(Harp, ". a b c d c", 0.32f)
            .Backing(Pad, "x - - - - .", 0.08f)
            .As(nameof(Salon));

    /// <summary>A merry-go-round.</summary>
    public static AudioClip Fair =>
        field ??= new Song(tempo: 156, beats: 3, "C C C G7 | G7 G7 G7 C | C C7 F F | C Dm G7 C")
            .Melody(
                Organ,
                Bell,
                """
                G4 - C5 - E5 - | G5 - -  F#5 G5  - | A5 - G5 - E5 - | F5 - - - .  .
                G4 - B4 - D5 - | F5 - -  E5  F5  - | A5 - G5 - F5 - | E5 - - - .  .
                G4 - C5 - E5 - | G5 - -  A5  Bb5 - | A5 - F5 - A5 - | C6 - - - A5 -
                G5 - E5 - C5 - | D5 - F5 -   A5  - | G5 - B4 - D5 - | C5 - - - .  .
                """
            )
            .Backing(Bass, "1 - - . . .", 0.85f)
            .Backing(Organ, ". . x . x .", 0.24f)
            .Beat(Shaker, 4600, ". . x . x .", 0.07f)
            .As(nameof(Fair));

    /// <summary>A bouncy walk along the street of workshops, on vibes and a whistle.</summary>
    public static AudioClip Crafts =>
        field ??= new Song(tempo: 116, beats: 4, "G C D G | G Em C D | C D Bm Em | C D G,D G")
            .Melody(
                Vibes,
                Flute,
                """
                D5 . G5 . B5 - A5 G5 | E5 - G5 . C6 - B5 . | A5 . F#5 . D5 - E5 F#5 | G5 - - . . . B4 D5
                G5 . B5 . D6 - B5 . | E5 . G5 . B5 - G5 . | C5 . E5 . G5 - E5 C5 | D5 - - . F#5 . A5 .
                C6 - B5 A5 G5 - E5 . | D5 . F#5 . A5 - F#5 . | B5 - A5 . F#5 - D5 . | E5 - - . . . G5 .
                E5 . G5 . C6 - B5 A5 | F#5 . A5 . D5 - E5 F#5 | G5 . D5 . B4 - A4 B4 | G4 - - . . . . .
                """
            )
            .Backing(Bass, "1 . 5 . 1 . 5 .", 0.7f)
            .Backing(Ukulele, ". x . x . x . x", 0.2f)
            .Backing(Pad, "x - - . x - - .", 0.05f)
            .Beat(Wood, 1100, "x . . x . . x .", 0.06f)
            .As(nameof(Crafts));
}
