namespace Tessivane.Game.Content;

/// <summary>A timbre: sine partials at multiples of the note, each with a level and a decay in seconds of its own.</summary>
internal sealed record Instrument(float Attack, float Release, (float Multiple, float Level, float Decay)[] Partials)
{
    public static readonly Instrument Keys =
        new(0.004f, 0.3f, [(1, 1, 1.2f), (2, 0.5f, 0.9f), (3, 0.28f, 0.6f), (4.01f, 0.18f, 0.45f), (6.02f, 0.07f, 0.2f)]);

    public static readonly Instrument Piano = new(0.003f, 0.45f,
        [(1, 1, 0.45f), (1.002f, 0.3f, 0.6f), (2, 0.5f, 0.3f), (3.005f, 0.22f, 0.18f), (4.01f, 0.12f, 0.1f), (5.03f, 0.05f, 0.06f)]);

    public static readonly Instrument Vibes =
        new(0.005f, 0.5f, [(1, 1, 0.9f), (1.005f, 0.15f, 1.2f), (2, 0.25f, 0.6f), (4, 0.18f, 0.28f), (9.2f, 0.02f, 0.03f)]);

    public static readonly Instrument Marimba = new(0.002f, 0.2f, [(1, 1, 0.13f), (4, 0.35f, 0.035f), (9.9f, 0.08f, 0.012f)]);

    public static readonly Instrument Bell =
        new(0.001f, 0.5f, [(1, 1, 0.22f), (2, 0.3f, 0.14f), (2.76f, 0.2f, 0.08f), (5.4f, 0.08f, 0.04f)]);

    public static readonly Instrument Bass = new(0.012f, 0.12f, [(1, 1, 1.1f), (2, 0.5f, 0.6f), (3, 0.22f, 0.3f), (4, 0.08f, 0.15f)]);

    public static readonly Instrument Pad = new(0.9f, 1.1f, [(0.998f, 1, 8), (1.002f, 0.5f, 8), (2.003f, 0.35f, 8), (2.997f, 0.14f, 8)]);

    /// <summary>The frequency of a note such as "A4" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        // Each letter stands at its semitone of the octave, and A4 is 440 Hz.
        var semitone = "C D EF G A B".IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }
}
