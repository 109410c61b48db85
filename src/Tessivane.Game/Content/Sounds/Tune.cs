namespace Tessivane.Game.Content;

/// <summary>The music as it is written down: 32 bars in F major.</summary>
internal static class Tune
{
    public const float BeatsPerMinute = 88;

    private static readonly Chord F = new("F2", "C3", "A3 C4 E4 G4");
    private static readonly Chord Gm = new("G2", "D3", "F3 Bb3 D4 A4");
    private static readonly Chord Am = new("A2", "E2", "G3 C4 E4 G4");
    private static readonly Chord Bb = new("Bb2", "F2", "F3 A3 D4 F4");
    private static readonly Chord C = new("C3", "G2", "G3 C4 E4 A4");
    private static readonly Chord Csus = new("C3", "G2", "Bb3 D4 F4 G4");
    private static readonly Chord Dm = new("D2", "A2", "F3 A3 C4 E4");

    public static readonly Bar[] Bars =
    [
        // The theme.
        new(F, Feel.Easy, ". . A4 C5 G5 - E5 -"),
        new(Am, Feel.Easy, "E5 - - C5 - - . ."),
        new(Bb, Feel.Easy, ". . Bb4 D5 A5 - F5 -"),
        new(Csus, Feel.Easy, "G5 - - D5 - - . ."),
        new(F, Feel.Easy, ". . A4 C5 G5 - A5 G5"),
        new(Dm, Feel.Easy, "F5 - E5 D5 - - A4 -"),
        new(Gm, Feel.Easy, "Bb4 - D5 F5 - - D5 -"),
        new(Csus, Feel.Easy, "C5 - - - - - . ."),

        // Its answer, which climbs higher and comes home.
        new(F, Feel.Swaying, ". . A4 C5 G5 - E5 -"),
        new(Am, Feel.Swaying, "E5 - G5 A5 - - E5 -"),
        new(Bb, Feel.Swaying, "F5 - - D5 - F5 A5 -"),
        new(Dm, Feel.Swaying, "C6 - - A5 - - . ."),
        new(Gm, Feel.Swaying, "Bb5 - A5 F5 - - D5 -"),
        new(Csus, Feel.Swaying, "G5 - - F5 - D5 C5 D5"),
        new(F, Feel.Swaying, "C5 - - - - - . ."),
        new(Am, Feel.Swaying, ". . . . . C5 E5 G5"),

        // The bridge, in longer notes.
        new(Bb, Feel.Swaying, "A5 - - - F5 - D5 F5"),
        new(C, Feel.Swaying, "G5 - - - E5 - C5 D5"),
        new(Am, Feel.Swaying, "E5 - - G5 - - C6 -"),
        new(Dm, Feel.Swaying, "A5 - - - - - . ."),
        new(Gm, Feel.Swaying, "Bb5 - - - A5 - F5 D5"),
        new(Am, Feel.Swaying, "G5 - - - E5 - C5 E5"),
        new(Bb, Feel.Easy, "D5 - F5 A5 - - F5 -"),
        new(Csus, Feel.Easy, "G5 - - - - - . ."),

        // A rest for the ear before the theme returns.
        new(Dm, Feel.Still, ". . . . . . . ."),
        new(Bb, Feel.Still, ". . . . D5 - C5 -"),
        new(F, Feel.Still, "A4 - - - - - . ."),
        new(C, Feel.Still, ". . . . . . . ."),
        new(Dm, Feel.Still, ". . . . A5 - - -"),
        new(Bb, Feel.Still, "F5 - - - D5 - C5 -"),
        new(Gm, Feel.Still, "D5 - - - - - . ."),
        new(Csus, Feel.Easy, ". . . . . . . ."),
    ];
}

/// <summary>Two notes for the bass, and a voicing for the keys.</summary>
internal sealed record Chord(string Root, string Fifth, string Voicing);

/// <summary>A bar's melody is eight quavers: a note, "-" to hold it, or "." for a rest.</summary>
internal sealed record Bar(Chord Chord, Feel Feel, string Melody);

/// <summary>How busy the accompaniment is.</summary>
internal enum Feel
{
    Still,
    Easy,
    Swaying,
}
