/*
 * Records the looping music bar by bar. Record walks Tune.Bars in order: four parts are laid onto
 * one shared Take for a bar, and then barStart moves on to the next. The bar's Feel picks the
 * pattern of the chord, bass and brushes, while the melody is read from a string. Pan is state of
 * the take, so each part sets it before laying its notes.
 */
using static Tessivane.Game.Content.Instrument;

namespace Tessivane.Game.Content;

/// <summary>Plays the <see cref="Tune"/> on keys, bass, vibes and brushes. Places in a bar are counted in quavers.</summary>
internal sealed class Band
{
    // Nothing in the arrangement needs more, and it halves the memory.
    private const int SampleRate = 24000;
    private const float Peak = 0.28f;
    private const int QuaversInBar = 8;
    private const float Quaver = 30 / Tune.BeatsPerMinute;
    private const float BarSeconds = QuaversInBar * Quaver;

    // Every second quaver comes late by this part of its length.
    private const float Swing = 0.2f;

    /// <summary>
    /// As long as the bars together, so that what rings past the last bar comes round under the
    /// first.
    /// </summary>
    private readonly Take take = new(Tune.Bars.Length * BarSeconds, SampleRate);
    private readonly Rng touch = new(8);
    private float barStart;

    public static Waveform Record()
    {
        var band = new Band();
        foreach (var bar in Tune.Bars)
        {
            band.PlayChord(bar);
            band.PlayBass(bar);
            band.PlayMelody(bar);
            band.PlayBrushes(bar);
            band.barStart += BarSeconds;
        }

        return band.take.InRoom(0.45f, ringSeconds: 1.8f).Loop(Peak);
    }

    private void PlayChord(Bar bar)
    {
        var voicing = bar.Chord.Voicing;
        take.Pan = 0.3f;
        // The pad starts on the bar itself, without the lateness of At, and is let go 0.1 s before
        // the bar ends. Its 1.1 s release then overlaps the next pad, which takes 0.9 s to rise.
        take.Notes(barStart, Pad, voicing, apart: 0, level: 0.05f, hold: BarSeconds - 0.1f);

        take.Pan = -0.3f;
        if (bar.Feel == Feel.Still)
        {
            // One note to a quaver, each held until about quaver 7.5: the fourth enters at 3 and
            // holds for 4.5. A ninth note would get a negative hold.
            foreach (var (quaver, note) in voicing.Split(' ').Index())
                take.Note(At(quaver), Keys, note, Touch(0.27f), (QuaversInBar - 0.5f - quaver) * Quaver);
        }
        else if (bar.Feel == Feel.Easy)
        {
            take.Notes(At(0), Keys, voicing, apart: 0.028f, Touch(0.22f), 7.5f * Quaver);
        }
        else
        {
            take.Notes(At(0), Keys, voicing, apart: 0.016f, Touch(0.21f), 2 * Quaver);
            take.Notes(At(3), Keys, voicing, apart: 0.012f, Touch(0.16f), 4 * Quaver);
        }
    }

    private void PlayBass(Bar bar)
    {
        take.Pan = 0;
        take.Note(At(0), Bass, bar.Chord.Root, Touch(0.34f), (bar.Feel == Feel.Still ? 7.5f : 3) * Quaver);
        if (bar.Feel != Feel.Still)
            take.Note(At(4), Bass, bar.Chord.Fifth, Touch(0.28f), (bar.Feel == Feel.Easy ? 3.6f : 2.8f) * Quaver);
        // The fifth, held for 2.8 quavers from 4, is let go before this pickup, which swing puts
        // at 7.2.
        if (bar.Feel == Feel.Swaying)
            take.Note(At(7), Bass, bar.Chord.Root, Touch(0.2f), 0.5f * Quaver);
    }

    private void PlayMelody(Bar bar)
    {
        take.Pan = 0.2f;
        var quavers = bar.Melody.Split(' ');
        foreach (var (quaver, note) in quavers.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            // A dash lengthens the note before it and a dot is silence: "C5 - - ." gives a length
            // of 3, held for 2.6 quavers. Dashes are not followed over a bar line.
            var length = 1 + quavers.Skip(quaver + 1).TakeWhile(next => next == "-").Count();
            take.Note(At(quaver), Vibes, note, Touch(length > 1 ? 0.42f : 0.32f), (length - 0.4f) * Quaver);
        }
    }

    private void PlayBrushes(Bar bar)
    {
        if (bar.Feel == Feel.Still)
            return;

        take.Pan = -0.15f;
        for (var quaver = 0; quaver < QuaversInBar; quaver++)
        {
            if (quaver % 4 == 2)
                take.Noise(At(quaver), 3600, Touch(0.09f), new Envelope(0.07f, Attack: 0.015f));
            else if (bar.Feel == Feel.Swaying)
                take.Noise(At(quaver), 5500, Touch(0.05f), new Envelope(0.025f, Attack: 0.008f));
        }
    }

    /// <summary>
    /// Quaver 3 falls at 3.2. The random part only delays, by up to 8 ms, so a note of the first
    /// bar can't begin before the take does.
    /// </summary>
    private float At(int quaver) => barStart + (quaver + quaver % 2 * Swing) * Quaver + touch.Range(0, 0.008f);

    /// <summary>No two notes are struck quite alike.</summary>
    private float Touch(float level) => level * touch.Range(0.88f, 1.08f);
}
