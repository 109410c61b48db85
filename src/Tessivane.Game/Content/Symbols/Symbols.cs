/*
 * Draws each icon as a single path by joining and cutting the shapes of Cutout, then maps
 * characters to the finished icons in two dictionaries. The + and - operators have equal
 * precedence and run from left to right, so a cut affects only what was joined before it. The
 * dictionaries must stay below the icons, since static initialisers run in textual order and an
 * entry would otherwise hold null.
 */
using System.Text;
using SkiaSharp;
using static Tessivane.Game.Content.Cutout;

namespace Tessivane.Game.Content;

/// <summary>The icons that stand in text, each drawn from -50 to 50 and bold enough to read at 12 pixels.</summary>
public static class Symbols
{
    /// <summary>
    /// Rounding grows the triangle by 6 on every side, so its corners at y -42 and 42 reach -48 and
    /// 48, still within the 50 limit.
    /// </summary>
    public static Symbol Play { get; } = new(Area("M-32 -42 L41 0 L-32 42 Z", rounding: 6), ems: 0.72f);

    /// <summary>
    /// The disc of 41 clears the ribbon before the disc of 34 is added, which leaves a gap of 7
    /// between them. The star is cut last, so it is a hole.
    /// </summary>
    public static Symbol Medal { get; } = new(
        Area("M-34 -48 H-12 L0 -28 L12 -48 H34 L10 -8 H-10 Z", rounding: 2) - Disc(0, 16, 41) + Disc(0, 16, 34) - Star.Placed(y: 17),
        ems: 0.96f);

    /// <summary>
    /// The ring spans radius 31 to 50. The six blocks run from 25 to 55, past both of its edges, so
    /// each notch goes right through.
    /// </summary>
    public static Symbol Chip { get; } = new(Ring(50, 19) - Around(6, Block(-6.5f, -55, 6.5f, -25)) + Disc(0, 0, 21));

    public static Symbol Rack { get; } = new(Disc(0, -23, 24) + Disc(-26, 22, 24) + Disc(26, 22, 24), ems: 0.84f);

    public static Symbol Life { get; } = new(Disc(0, 0, 50) - Line("M-31 -8 A32 32 0 0 1 -8 -31", 11), ems: 0.78f);

    public static Symbol FullStamp { get; } = new(Disc(0, 0, 50) - Line("M-23 2 L-7 18 L23 -16", 14));
    public static Symbol EmptyStamp { get; } = new(Ring(50, 11));
    public static Symbol Dot { get; } = new(Disc(0, 0, 50), ems: 0.36f);

    /// <summary>Stands where a count would be, if there were anything to count.</summary>
    public static Symbol Nil { get; } = new(Line("M-40 0 H40", 20), ems: 0.5f);

    /// <summary>
    /// The grooves run to y 55, beyond the jaw's edge at 48, so they open at the bottom and leave
    /// three teeth.
    /// </summary>
    public static Symbol Skull { get; } = new(
        Block(-46, -48, 46, 27, 37) + Block(-27, 0, 27, 48, 9)
        - Disc(-20, -7, 14) - Disc(20, -7, 14) - Area("M0 9 L6 20 H-6 Z", rounding: 1.5f)
        - Line("M-10 35 V55 M10 35 V55", 7));

    /// <summary>
    /// Half the pen's width counts towards the size: -39 less 10.5 is -49.5, just inside the limit.
    /// </summary>
    public static Symbol Check { get; } = new(Line("M-39 4 L-13 30 L39 -30", 21), ems: 0.8f);
    public static Symbol Circle { get; } = new(Ring(50, 14), ems: 0.8f);

    public static Symbol Lock { get; } = new(
        Line("M-22 0 V-21 A22 22 0 0 1 22 -21 V0", 13) + Block(-40, -10, 40, 50, 10) - Disc(0, 14, 10) - Line("M0 14 V32", 10));

    /// <summary>
    /// Raised by 9, the lid ends at y 1 and the box starts at 8, so a gap of 7 shows between them.
    /// </summary>
    public static Symbol Gift { get; } = new(GiftLid.Placed(y: -9) + GiftBox, ems: 0.92f);

    public static Symbol OpenedGift { get; } = new(
        GiftBox + Line("M-38 -3 L-44 -9 M38 -3 L44 -9", 12) + Line("M0 -12 V-44 M-18 -14 L-28 -36 M18 -14 L28 -36", 10),
        ems: 0.92f);

    /// <summary>What these characters stand for in any font.</summary>
    public static Dictionary<Rune, Symbol> Inline { get; } = new()
    {
        [new('{')] = Play,
        [new('}')] = Medal,
        [new('^')] = Chip,
        [new('∫')] = Rack,
        [new('†')] = Life,
        [new('§')] = FullStamp,
        [new('‡')] = EmptyStamp,
        [new('•')] = Dot,
        [new('~')] = Nil,
    };

    /// <summary>What these letters stand for in the symbol font.</summary>
    public static Dictionary<Rune, Symbol> Lettered { get; } = new()
    {
        [new('A')] = Skull,
        [new('B')] = Check,
        [new('C')] = Circle,
        [new('D')] = Lock,
        [new('E')] = Gift,
        [new('F')] = OpenedGift,
    };

    /// <summary>
    /// This and the gift parts are built anew on each read, so they can stand below the icons that
    /// use them. As initialised properties down here they would still be null at that point.
    /// </summary>
    private static SKPath Star => Around(5, Area("M0 -21 L7 0 H-7 Z", rounding: 1));

    /// <summary>
    /// The ribbon's slot overshoots the lid by 1 at top and bottom to cut it clean through. The bow
    /// is joined afterwards so that the slot does not split it.
    /// </summary>
    private static SKPath GiftLid =>
        Block(-48, -12, 48, 10, 5) - Block(-5, -13, 5, 11)
        + Line("M0 -14 C-6 -42 -32 -40 -26 -24 Q-22 -15 0 -14 C6 -42 32 -40 26 -24 Q22 -15 0 -14", 9);

    private static SKPath GiftBox => Block(-40, 8, 40, 50, 6) - Block(-5, 7, 5, 51);
}
