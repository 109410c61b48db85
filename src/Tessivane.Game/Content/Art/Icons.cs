/*
 * Builds the icons as single paths, drawn about the origin in coordinates that run to 50 either
 * way, and turns each into a sprite by way of a Symbol. Play, Check and Lock come from Symbols
 * instead, so a change there also changes these icons.
 */
using SkiaSharp;
using static Tessivane.Game.Content.Cutout;

namespace Tessivane.Game.Content;

/// <summary>The icons of buttons and cards: white, and one unit across. Some are also symbols of text.</summary>
public static class Icons
{
    private const float Pen = 16;

    public static Sprite Play => Symbols.Play.Sprite;
    public static Sprite Check => Symbols.Check.Sprite;
    public static Sprite Lock => Symbols.Lock.Sprite;

    public static Sprite Pause { get; } = Of(Block(-36, -44, -10, 44, 7) + Block(10, -44, 36, 44, 7));
    public static Sprite Close { get; } = Of(Line("M-34 -34 L34 34 M34 -34 L-34 34", Pen));
    public static Sprite Back { get; } = Of(Line("M16 -40 L-24 0 L16 40", Pen));
    public static Sprite Next { get; } = Of(Line("M-16 -40 L24 0 L-16 40", Pen));
    public static Sprite Plus { get; } = Of(Line("M-40 0 H40 M0 -40 V40", Pen));
    public static Sprite Minus { get; } = Of(Line("M-40 0 H40", Pen));
    public static Sprite Question { get; } = Of(Line("M-22 -21 C-20 -48 23 -48 23 -21 C23 -3 0 -5 0 13", Pen) + Disc(0, 39, 10.5f));
    public static Sprite Star { get; } = Of(Around(5, Area("M0 -45 L12 -16 L0 8 L-12 -16 Z", rounding: 5)));
    /// <summary>
    /// With y down, all three blocks stand on 42, and the middle one is tallest: 84 high, against
    /// 50 on the left and 32 on the right.
    /// </summary>
    public static Sprite Podium { get; } = Of(Block(-50, -8, -21, 42, 5) + Block(-14.5f, -42, 14.5f, 42, 5) + Block(21, 10, 50, 42, 5));

    private static Sprite Of(SKPath shape) => new Symbol(shape).Sprite;
}
