/*
 * Builds short mono clips for the interface, each from a fresh Take whose layers are chained and
 * then finished by Effect. Levels count only against each other within a recipe, since Effect
 * scales the sum until its peak is the given number. Only ResultNote takes an argument, which
 * Sounds binds to the steps 0 to 3.
 */
using static Tessivane.Game.Content.Instrument;

namespace Tessivane.Game.Content;

/// <summary>The sounds of buttons and results. Their notes come from the five that suit every chord of the music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Sounds registers one clip for each entry, so the count of four there must change with this
    /// list; a step outside it throws.
    /// </summary>
    private static readonly string[] RisingNotes = ["F5", "G5", "A5", "C6"];

    public static Waveform Click() => new Take().Tone(0, 1180, 1, new(0.009f)).Noise(0, 3200, 0.35f, new(0.002f)).Effect(0.4f);

    /// <summary>
    /// The tone lasts 0.0845 s, so its slide takes it from 800 Hz down to about 460.
    /// </summary>
    public static Waveform ClickOut() =>
        new Take().Tone(0, 800, 1, new(0.012f), slide: -4000).Noise(0, 2000, 0.3f, new(0.002f)).Effect(0.38f);

    public static Waveform Lightswitch() => new Take()
        .Noise(0, 2600, 0.6f, new(0.003f), resonance: 3)
        .Noise(0.035f, 1700, 1, new(0.005f), resonance: 3)
        .Tone(0.035f, 310, 0.5f, new(0.01f))
        .Effect(0.45f);

    public static Waveform CardReveal() => new Take()
        .Noise(0, 1800, 1, new(0.025f, Attack: 0.03f), octavesPerSecond: 12)
        .Tone(0.045f, 420, 0.25f, new(0.008f))
        .Effect(0.25f);

    public static Waveform ResultNote(int step) => new Take().Note(0, Marimba, RisingNotes[step]).InRoom(0.3f).Effect(0.42f);

    public static Waveform FinalNote() =>
        new Take().Note(0, Marimba, "F6").Notes(0, Bell, "F5 A5 C6", apart: 0.02f, level: 0.45f).InRoom(0.35f).Effect(0.5f);

    public static Waveform Kachink() => new Take()
        .Noise(0, 3400, 0.9f, new(0.012f), resonance: 2)
        .Note(0, Bell, "C6", 0.6f, hold: 0.03f)
        .Noise(0.075f, 7000, 0.3f, new(0.05f), resonance: 3)
        .Notes(0.075f, Bell, "F6 C7", apart: 0.004f, level: 0.7f)
        .InRoom(0.25f)
        .Effect(0.48f);

    public static Waveform RunEnd() => new Take()
        .Note(0, Bass, "F2", 0.9f, hold: 0.9f)
        .Notes(0, Keys, "F3 C4 G4 A4 C5", apart: 0.045f, level: 0.55f, hold: 0.9f)
        .InRoom(0.4f)
        .Effect(0.8f);

    /// <summary>
    /// Driven comes after the layers because it squashes their sum: both thuds and the noise are
    /// rounded off together.
    /// </summary>
    public static Waveform CoverDrop() => new Take()
        .Tone(0, 115, 1, new(0.07f, Attack: 0.003f), slide: -130)
        .Noise(0, 380, 0.7f, new(0.04f, Attack: 0.002f), octavesPerSecond: -5)
        .Tone(0.13f, 135, 0.25f, new(0.04f, Attack: 0.003f))
        .Driven(1.5f)
        .Effect(0.6f);
}
