namespace Tessivane.Game.Content;

/// <summary>The colours of the table, a row for each mode and for each table colour that a player can own.</summary>
public static class Palettes
{
    public const int Normal = 0;
    public const int Tournament = 1;
    public const int Claret = 2;
    public const int Weekly = 3;
    public const int Midnight = 4;
    public const int Fairway = 5;
    public const int NineBall = 6;
    public const int Amethyst = 7;
    public const int Onyx = 8;

    /// <summary>Every cloth is darker than the coloured balls and lighter than the 8. Gold and silver are left to the pockets.</summary>
    public static Texture Image { get; } = new(
        Row(cloth: 0x1F917D, cushion: 0x13796A, rail: 0x26335F, trim: 0x4A5B96),
        Row(cloth: 0x2C6199, cushion: 0x214C7E, rail: 0x1F2A4D, trim: 0x4A6398),
        Row(cloth: 0x862C47, cushion: 0x6C1D36, rail: 0x2E1D35, trim: 0x6B4259),
        Row(cloth: 0x58429A, cushion: 0x45327F, rail: 0x262149, trim: 0x574C8F),
        Row(cloth: 0x243670, cushion: 0x1A2859, rail: 0x161C3D, trim: 0x3F5FC0),
        Row(cloth: 0x357F3A, cushion: 0x27672E, rail: 0x4A3023, trim: 0x96704A),
        Row(cloth: 0x935420, cushion: 0x794116, rail: 0x33232A, trim: 0x75513F),
        Row(cloth: 0x763585, cushion: 0x5E266D, rail: 0x2B1840, trim: 0x8A4FB5),
        Row(cloth: 0x3C404B, cushion: 0x2B2E37, rail: 0x15161C, trim: 0x7A3340));

    /// <summary>The cloth of a row, for a swatch.</summary>
    public static Color Cloth(int row) => Image.GetPixel(0, Image.Height - 1 - row);

    private static Color[] Row(uint cloth, uint cushion, uint rail, uint trim) =>
        [Color.Hex(cloth), Color.Hex(cushion), Color.Hex(rail), Color.Hex(trim)];
}
