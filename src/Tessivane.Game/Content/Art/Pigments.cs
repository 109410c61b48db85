/*
 * Gives the art classes one palette to import with using static: Gold, Paper and Ink follow Theme,
 * the rest are set here, and Light and Shade make translucent white and near-black for highlights
 * and shadows.
 */
namespace Tessivane.Game.Content;

/// <summary>The colours that the art of the table shares.</summary>
internal static class Pigments
{
    public static readonly Color Gold = Theme.Gold;
    public static readonly Color Paper = Theme.Paper;
    public static readonly Color Ink = Theme.Ink;
    public static readonly Color Hole = Color.Hex(0x0A0E22);
    public static readonly Color Coral = Color.Hex(0xF2615E);
    public static readonly Color Acid = Color.Hex(0xD8FF4A);
    public static readonly Color Lime = Color.Hex(0xB9F29B);

    public static Color Light(float alpha) => Color.White.WithAlpha(alpha);

    public static Color Shade(float alpha) => Color.Hex(0x03050F, alpha);
}
