/*
 * Builds mono clips from short motifs and gliding tones, each laid on a new Take and finished by
 * Effect, which sets the peak and trims the silent end. Layers are placed by offsets in seconds,
 * so a hit that lands on a note has to be moved by hand when the spacing of the notes changes.
 */
using static Tessivane.Game.Content.Instrument;

namespace Tessivane.Game.Content;

/// <summary>The sounds of the side bets that change a rule or add balls.</summary>
internal static class RuleSounds
{
    public static Waveform SightsSet() => new Take()
        .Tone(0, Hertz("A5"), 0.6f, new(0.02f))
        .Tone(0.08f, Hertz("A5"), 0.6f, new(0.02f))
        .Tone(0.16f, Hertz("A6"), 1, new(0.09f))
        .Effect(0.3f);

    public static Waveform Heartbeat()
    {
        var take = new Take();
        foreach (var at in (float[])[0, 0.6f])
        {
            // Tone changes the take in place and returns it, so the result can be dropped here.
            // The thumps fall at 0, 0.18, 0.6 and 0.78 s.
            take.Tone(at, 120, 1, new(0.05f, Attack: 0.008f), slide: -200);
            take.Tone(at + 0.18f, 150, 0.7f, new(0.04f, Attack: 0.006f), slide: -300);
        }

        // Once, after the loop: Driven rescales and squashes all that is already on the take.
        return take.Driven(1.6f).Effect(0.6f);
    }

    public static Waveform Forbidding() => new Take().Notes(0, Piano, "A3 D3", apart: 0.2f, hold: 0.3f).InRoom(0.3f).Effect(0.42f);

    public static Waveform EightFreed() => new Take().Notes(0, Vibes, "D4 A4 D5", apart: 0.1f, hold: 0.4f).InRoom(0.3f).Effect(0.42f);

    /// <summary>
    /// The noise at 0.28 s lands on the third note, which is 2 x 0.14 s in.
    /// </summary>
    public static Waveform PocketsBarred() => new Take()
        .Notes(0, Marimba, "G3 F3 D3", apart: 0.14f)
        .Noise(0.28f, 500, 0.5f, new(0.03f))
        .Effect(0.48f);

    public static Waveform Eights() => new Take().Notes(0, Marimba, "D4 D5 D4 D5 D4 D5 D4 D5", apart: 0.065f).Effect(0.4f);

    public static Waveform Riches() =>
        new Take().Notes(0, Vibes, "F5 A5 C6 F6", apart: 0.09f, hold: 0.25f).Noise(0.27f, 7000, 0.1f, new(0.1f)).Effect(0.4f);

    /// <summary>
    /// The first tone falls from 1500 to 330 Hz in 0.18 s; the second enters at 0.2 s and climbs
    /// from 350 to 1820 Hz.
    /// </summary>
    public static Waveform Teleport() => new Take()
        .Tone(0, 1500, 0.7f, new(0.2f, Attack: 0.01f, Hold: 0.14f, Release: 0.04f), slide: -6500)
        .Tone(0.2f, 350, 1, new(0.3f, Attack: 0.04f, Hold: 0.16f, Release: 0.05f), slide: 7000)
        .InRoom(0.4f)
        .Effect(0.32f);

    public static Waveform Knell() => new Take().Note(0, Bell, "D3", hold: 1).Note(0, Bass, "D2", 0.6f).InRoom(0.5f).Effect(0.5f);

    public static Waveform HeavyLanding() => new Take()
        .Tone(0, 130, 1, new(0.08f, Attack: 0.002f), slide: -150)
        .Tone(0, 910, 0.25f, new(0.09f))
        .Tone(0, 1370, 0.15f, new(0.06f))
        .Noise(0, 400, 0.5f, new(0.02f))
        .Effect(0.6f);
}
