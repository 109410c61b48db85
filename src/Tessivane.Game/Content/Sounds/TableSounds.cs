/*
 * Builds the contact and pocket sounds as mono clips. A recipe lays its layers on a Take, may
 * squash them with Driven and add a room, and ends with Effect, which alone fixes the final peak.
 * Clack and Drop are shared fragments that lay several layers and return the same take for
 * chaining. Ball, Cushion and PocketKeys take a step counted from 0, which Sounds binds to a
 * numbered clip.
 */
using static Tessivane.Game.Content.Instrument;

namespace Tessivane.Game.Content;

/// <summary>The sounds of play. Contacts are recorded hot, since they are played at a fraction of full volume.</summary>
internal static class TableSounds
{
    /// <summary>A harder hit is brighter as well as louder.</summary>
    public static Waveform Ball(int hardness) => new Take()
        .Clack(0, 1750 + 210 * hardness, 1)
        .Driven(2.6f + 0.2f * hardness)
        .InRoom(0.12f, 0.3f)
        .Effect(0.83f + 0.03f * hardness);

    /// <summary>
    /// Sounds makes steps 0 to 3, over which the peak runs from 0.86 to 0.98; a step of 4 would ask
    /// for 1.02.
    /// </summary>
    public static Waveform Cushion(int hardness)
    {
        var hertz = 150 + 19 * hardness;
        return new Take()
            .Tone(0, hertz, 1, new(0.032f, Attack: 0.002f), slide: -380)
            .Tone(0, hertz * 2.3f, 0.6f, new(0.02f, Attack: 0.001f), slide: -700)
            .Noise(0, 520 + 130 * hardness, 0.5f, new(0.011f, Attack: 0.001f))
            .Driven(1.8f)
            .Effect(0.86f + 0.04f * hardness);
    }

    /// <summary>
    /// The later clacks come after growing gaps of 14, 19, 28 and 43 ms, each softer than the last,
    /// like a rack scattering.
    /// </summary>
    public static Waveform Break() => new Take()
        .Clack(0, 2300, 1)
        .Tone(0, 190, 0.55f, new(0.035f), slide: -420)
        .Noise(0, 1500, 0.6f, new(0.02f), resonance: 0.6f)
        .Clack(0.014f, 2750, 0.7f)
        .Clack(0.033f, 2050, 0.5f)
        .Clack(0.061f, 2500, 0.3f)
        .Clack(0.104f, 2200, 0.12f)
        .Driven(2.6f)
        .InRoom(0.25f, 0.5f)
        .Effect(0.9f);

    /// <summary>A richer pocket gets more notes, and higher ones.</summary>
    public static Waveform PocketKeys(int richness) => new Take()
        .Drop(0.7f)
        .Notes(0.01f, Piano, richness switch { 0 => "F4 C5", 1 => "A4 C5 F5", _ => "F4 C5 F5 A5 C6" }, apart: 0.055f, level: 0.6f)
        .InRoom(0.3f)
        .Effect(0.5f + 0.08f * richness);

    public static Waveform CueBallDrop() => new Take()
        .Drop(1)
        .Note(0.02f, Piano, "D3", 0.3f)
        .Tone(0.13f, 170, 0.5f, new(0.03f))
        .Tone(0.21f, 150, 0.25f, new(0.03f))
        .Effect(0.65f);

    /// <summary>
    /// With apart at 0, D3 and F3 strike together at 0.16 s, while the A3, let go at 0.1 s, is
    /// still dying away beneath them.
    /// </summary>
    public static Waveform Scratch() => new Take()
        .Noise(0, 2400, 0.5f, new(0.05f, Attack: 0.01f), octavesPerSecond: -8, resonance: 2)
        .Note(0, Keys, "A3", hold: 0.1f)
        .Notes(0.16f, Keys, "D3 F3", apart: 0, level: 0.7f, hold: 0.35f)
        .Effect(0.55f);

    /// <summary>
    /// The hiss climbs for 0.42 s, so the soft note at 0.4 s falls just as it ends and marks the
    /// stop.
    /// </summary>
    public static Waveform TokenSlide() => new Take()
        .Noise(0, 900, 1, new(0.14f, Attack: 0.22f, Hold: 0.26f, Release: 0.16f), octavesPerSecond: 3.5f, resonance: 2)
        .Note(0.4f, Marimba, "C5", 0.3f)
        .Effect(0.28f);

    public static Waveform CueBallDeploy() => new Take()
        .Note(0, Marimba, "F4")
        .Noise(0, 1600, 0.5f, new(0.09f, Attack: 0.06f), octavesPerSecond: -2.5f, resonance: 1.5f)
        .Effect(0.4f);

    /// <summary>
    /// By 0.15 s the glide has reached 650 Hz and is being damped, so the marimba's F5, near 698
    /// Hz, sounds like the pitch it was climbing to.
    /// </summary>
    public static Waveform BallGrow() => new Take()
        .Tone(0, 260, 1, new(0.12f, Attack: 0.03f, Hold: 0.12f, Release: 0.06f), slide: 2600)
        .Note(0.15f, Marimba, "F5", 0.5f)
        .Effect(0.4f);

    /// <summary>Two hard balls meeting.</summary>
    private static Take Clack(this Take take, float at, float hertz, float level) => take
        .Tone(at, hertz, level, new(0.007f, Attack: 0.0002f))
        .Tone(at, hertz * 1.58f, 0.6f * level, new(0.004f, Attack: 0.0002f))
        .Tone(at, hertz * 0.43f, 0.45f * level, new(0.005f, Attack: 0.0002f))
        .Noise(at, hertz * 1.7f, 0.7f * level, new(0.0025f, Attack: 0.0002f), resonance: 0.7f);

    /// <summary>A ball landing in a pocket.</summary>
    private static Take Drop(this Take take, float level) =>
        take.Tone(0, 230, level, new(0.035f, Attack: 0.002f), slide: -600).Noise(0, 700, 0.4f * level, new(0.012f));
}
