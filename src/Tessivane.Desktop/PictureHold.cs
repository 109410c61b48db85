namespace Tessivane.Desktop;

/// <summary>
/// Decides when a frame leaves its picture to the next: a click or a key whose ticks ran long and changed the whole
/// screen, as opening a table does, so that the work and the first picture of the change do not go over one frame's time
/// together. Never while a ball rolls, whose pictures are never held back (a shot changes no fade), nor twice in a row,
/// nor before the first picture.
/// </summary>
public sealed class PictureHold
{
    /// <summary>Ticks that took longer than this held back their picture.</summary>
    public const double LongTickSeconds = 0.001;

    private bool pressed;
    private bool heldBack;
    private bool shownAny;

    /// <summary>The game was handed a press or a release of the button or of a key.</summary>
    public void Press() => pressed = true;

    /// <summary>A picture was shown.</summary>
    public void Shown() => shownAny = true;

    /// <summary>Whether the frame holds back its picture; a press waits for the first frame that ticks, which handles it.</summary>
    /// <param name="seconds">How long the frame's ticks took.</param>
    /// <param name="ticked">Whether the frame ran any tick.</param>
    /// <param name="rolling">Whether a ball was awake before the ticks.</param>
    /// <param name="changesEverywhere">Whether the picture after the ticks changes everywhere, as in a fade.</param>
    public bool Holds(double seconds, bool ticked, bool rolling, bool changesEverywhere)
    {
        if (!ticked)
            return heldBack = false;

        var holds = pressed && seconds > LongTickSeconds && !rolling && changesEverywhere && !heldBack && shownAny;
        (pressed, heldBack) = (false, holds);
        return holds;
    }
}
