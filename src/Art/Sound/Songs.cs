/*
 * Holds the two scores as text, which costs little until Render is called on one. Each piece uses
 * its opening phrase twice and finishes it with two different bars, the first time left open and
 * the second time brought home to the key chord. Every bar must have as many eighths as its
 * piece's harmony pattern, or Render throws.
 */
namespace Tallowmere.Art;

/// <summary>The game's two pieces of music.</summary>
internal static class Songs
{
    /// <summary>
    /// Six eighths to a bar, to match Story. Static initialisers run from top to bottom, so this
    /// must stay above the property that spreads it, which would otherwise find null.
    /// </summary>
    private static readonly string[] Lullaby =
    [
        "Am | A4 - C5 - E5 -", "F  | F5 - - E5 C5 -", "C  | E5 - G5 - E5 C5", "G  | D5 - - - B4 -",
        "Am | C5 - E5 - A5 -", "Dm | A5 - - G5 F5 -",
    ];

    /// <summary>
    /// Eight eighths to a bar, to match Field, and likewise declared before it.
    /// </summary>
    private static readonly string[] March =
    [
        "G  | G4 - B4 D5 G5 - D5 -", "C  | E5 - G5 E5 C5 - E5 -", "G  | D5 - - B4 G4 A4 B4 -", "D  | A4 - - - . D5 C5 A4",
        "Em | B4 - E5 F#5 G5 - E5 -", "C  | G5 - E5 C5 E5 - G5 -",
    ];

    /// <summary>A slow waltz on a music box, for the story and the title.</summary>
    public static Song Story { get; } = new(84, Instruments.MusicBox, "0 2 3 4 3 2", "0 - - - 2 -", HasDrums: false,
    [
        .. Lullaby, "Am | E5 - C5 - A4 C5", "E  | B4 - - - - -",
        "F  | A5 - - G5 A5 C6", "C  | G5 - - - E5 -", "Dm | F5 - - E5 F5 A5", "Am | E5 - - - C5 -",
        "F  | C5 - F5 - A5 -", "G  | B5 - - A5 G5 D5", "C  | E5 - G5 - C6 -", "E  | B5 - G#5 - E5 -",
        .. Lullaby, "E  | E5 - B4 - G#4 B4", "Am | A4 - - - - -",
    ]);

    /// <summary>An easy walking tune on a flute, for the field.</summary>
    public static Song Field { get; } = new(108, Instruments.Flute, "0 2 3 2 4 2 3 2", "0 - . 0 2 - 0 .", HasDrums: true,
    [
        .. March, "Am | A5 - G5 E5 C5 - E5 -", "D  | D5 - - - - - . .",
        .. March, "D  | F#5 - D5 - A4 - F#5 -", "G  | G5 - - - - - . .",
        "Em | E5 - - - G5 - B5 -", "Bm | F#5 - - - D5 - B4 -", "C  | C5 - E5 - G5 - - E5", "G  | D5 - - - - - B4 -",
        "Am | C5 - - B4 A4 - E5 -", "Em | G5 - - F#5 E5 - B4 -", "C  | C5 D5 E5 - G5 - E5 -", "D  | F#5 - - - A5 - - -",
        "C  | G5 - E5 - . C5 E5 G5", "G  | B5 - G5 - D5 - - -", "Am | A5 - E5 - . C5 E5 A5", "Em | G5 - E5 - B4 - - -",
        "C  | E5 - - D5 C5 - E5 -", "G  | D5 - B4 - G4 - B4 -", "Am | C5 - B4 - A4 - E5 -", "D  | D5 - - - A4 - F#4 -",
    ]);
}
