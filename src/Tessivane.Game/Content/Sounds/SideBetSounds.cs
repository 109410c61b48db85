/*
 * Builds mono clips by layering filtered noise, gliding tones and instrument notes on a Take. A
 * slide is in hertz a second and octavesPerSecond is a ratio, so the pitch at which a glide ends
 * depends on how long its envelope lasts: changing a Decay, Hold or Release can change the last
 * pitch as well as the length.
 */
using static Tessivane.Game.Content.Instrument;

namespace Tessivane.Game.Content;

/// <summary>The sounds of the things that side bets put on the table.</summary>
internal static class SideBetSounds
{
    /// <summary>
    /// The low tone sinks from 95 to about 31 Hz in 0.91 s; a slide beyond about -104 would carry
    /// it through zero and up again. Driven goes before InRoom, so that the blast is squashed but
    /// its echoes are not.
    /// </summary>
    public static Waveform Blast() => new Take()
        .Noise(0, 1800, 0.8f, new(0.09f, Attack: 0.002f), octavesPerSecond: -6, resonance: 0.5f)
        .Noise(0, 190, 1, new(0.17f, Attack: 0.004f), octavesPerSecond: -1.2f)
        .Tone(0, 95, 1.4f, new(0.13f, Attack: 0.002f), slide: -70)
        .Driven(2.2f)
        .InRoom(0.25f)
        .Effect(0.85f);

    public static Waveform PostBounce() => new Take()
        .Tone(0, 240, 1, new(0.035f), slide: 3000)
        .Note(0, Bell, "D6", 0.5f, hold: 0.02f)
        .Noise(0, 2200, 0.4f, new(0.004f))
        .Effect(0.5f);

    public static Waveform Star() => new Take().Notes(0, Bell, "A5 C6 D6 G6 A6", apart: 0.04f, hold: 0.2f).InRoom(0.4f).Effect(0.45f);

    /// <summary>
    /// The hiss is damped from 0.1 s and gone by 0.13 s, so the knock at 0.11 s seems to cut it
    /// off.
    /// </summary>
    public static Waveform PlugClosing() => new Take()
        .Noise(0, 1300, 0.35f, new(0.2f, Attack: 0.08f, Hold: 0.1f, Release: 0.03f), octavesPerSecond: -9, resonance: 3)
        .Tone(0.11f, 420, 1, new(0.025f), slide: -1900)
        .Noise(0.11f, 900, 0.5f, new(0.008f))
        .Effect(0.5f);

    public static Waveform WallRising() => new Take()
        .Noise(0, 240, 0.6f, new(1, Attack: 0.08f, Hold: 0.28f, Release: 0.06f), octavesPerSecond: 4, resonance: 4)
        .Tone(0, 90, 0.4f, new(1, Attack: 0.05f, Hold: 0.28f, Release: 0.06f), slide: 260)
        .Note(0.32f, Marimba, "F3")
        .Effect(0.42f);

    /// <summary>One glide up and one down, as the balls may go either way.</summary>
    public static Waveform BallsResizing()
    {
        // Shared, so that the three tones end together at 0.5 s. The pair rising from 260 and 272
        // Hz stays 12 Hz apart and beats, while the third falls from 780 to 330 Hz.
        var swell = new Envelope(1, Attack: 0.1f, Hold: 0.3f, Release: 0.2f);
        return new Take()
            .Tone(0, 260, 1, swell, slide: 700)
            .Tone(0, 272, 0.7f, swell, slide: 700)
            .Tone(0, 780, 0.4f, swell, slide: -900)
            .Effect(0.34f);
    }

    public static Waveform HoleMoving() => new Take()
        .Noise(0, 800, 0.5f, new(0.6f, Attack: 0.2f, Hold: 0.4f, Release: 0.3f), octavesPerSecond: -1.6f, resonance: 3)
        .Notes(0, Marimba, "D5 C5 A4 G4", apart: 0.11f, level: 0.6f)
        .Effect(0.38f);

    public static Waveform ClockTick() =>
        new Take().Tone(0, 1570, 0.7f, new(0.012f)).Tone(0, 590, 1, new(0.016f)).Noise(0, 4200, 0.5f, new(0.002f)).Effect(0.42f);

    /// <summary>Bubbles over a tritone: the one sound that is meant to jar with the music.</summary>
    public static Waveform PoisonArming()
    {
        var take = new Take().Notes(0, Keys, "F3 B3", apart: 0.05f, level: 0.5f, hold: 0.35f);
        // The bubbles start 0.075 s apart and each climbs about 950 Hz in its 0.158 s, so
        // neighbours overlap.
        foreach (var (index, hertz) in ((float[])[380, 520, 430, 640, 560]).Index())
            take.Tone(0.075f * index, hertz, 0.8f, new(0.022f, Attack: 0.004f), slide: 6000);
        return take.Effect(0.45f);
    }

    public static Waveform ZoneAppearing() => new Take()
        .Tone(0, Hertz("G5"), 1, new(0.16f, Attack: 0.12f))
        .Tone(0.07f, Hertz("D6"), 0.7f, new(0.16f, Attack: 0.12f))
        .Noise(0, 3000, 0.12f, new(0.12f, Attack: 0.15f), octavesPerSecond: 2, resonance: 4)
        .InRoom(0.5f)
        .Effect(0.3f);
}
