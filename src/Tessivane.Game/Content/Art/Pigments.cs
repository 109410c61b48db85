namespace Tessivane.Game.Content;

/// <summary>The colours that the art of the table shares.</summary>
internal static class Pigments
{
    public static readonly Color Gold = Color.Hex(0xFFE69B);
    public static readonly Color Paper = Color.Hex(0xF4F1E8);
    public static readonly Color Ink = Color.Hex(0x141E47);
    public static readonly Color Hole = Color.Hex(0x0A0E22);
    public static readonly Color Coral = Color.Hex(0xF2615E);

    public static Color Light(float alpha) => Color.White.WithAlpha(alpha);

    public static Color Shade(float alpha) => Color.Hex(0x03050F, alpha);
}
