/*
 * Builds the cue sprites once, when the class is first used, by chaining marks on a CueStick and
 * closing with Finish. The order of calls is the order of painting: wood first, then points and
 * wraps, then the rings that hide their joints. Finish must come last, since it turns the marks
 * into the sprite; it slips the shadow and bumper beneath them and lays the tip, ferrule and
 * lighting on top.
 */
namespace Tessivane.Game.Content;

/// <summary>The cue sticks, each with its tip at the origin and pointing up.</summary>
public static class CueArt
{
    /// <summary>
    /// CueStick also tapers the wood over this length, from a half width of 0.115 at the tip to
    /// 0.31 here, and sets the bumper by it. The bumper reaches about 14.12, so only its last 0.12
    /// shows past the wood. The distances written out below do not follow if this changes.
    /// </summary>
    public const float Length = 14;

    // The wood begins under the ferrule.
    private const float Start = 0.5f;

    /// <summary>
    /// The second point starts 1 lower on the same foot, which leaves the first showing as a
    /// border. It shares the butt's colour, and the butt begins at 7.3, just above the foot at 7.4,
    /// so the two run together without a gap.
    /// </summary>
    public static Sprite Maple { get; } = new CueStick()
        .Band(Start, 7.4f, 0xE9C58B).Point(4.4f, 7.4f, 0xB9773F).Point(5.4f, 7.4f, 0x5A3040)
        .Band(7.3f, Length, 0x5A3040).Band(9.4f, 12.4f, 0x33202F)
        .Rings(0xFFE69B, 0.14f, 7.4f, 9.4f, 12.4f).Diamonds(0xE9C58B, 0.8f, 8.4f, 13.2f)
        .Finish();

    /// <summary>
    /// Seven turns from 9.3 to 12.5 have a pitch of 3.2 / 7.5, about 0.43, and the last ribbon ends
    /// exactly at 12.5. The rings at 9.2 and 12.6 frame the wrap.
    /// </summary>
    public static Sprite Ebony { get; } = new CueStick()
        .Band(Start, Length, 0x2A2730).Point(3.2f, 7, 0xC9CED8).Point(4.2f, 7, 0x15141A)
        .Band(6.95f, Length, 0x15141A).Spiral(9.3f, 12.5f, 7, 0x4B4A58)
        .Rings(0xC9CED8, 0.12f, 7, 7.25f, 9.2f, 12.6f, 13.85f).Diamonds(0xE8ECF4, 0.9f, 8.2f, 13.2f)
        .Finish(tip: 0xE2574F);

    /// <summary>
    /// The inner point has the colour of the wood, so the green one shows only as a hollow V. The
    /// spiral does the same on the grip, where the darker band shows between its turns.
    /// </summary>
    public static Sprite Ivory { get; } = new CueStick()
        .Band(Start, Length, 0xF6EFDC).Point(3.8f, 6.8f, 0x2F8F86).Point(5, 6.8f, 0xF6EFDC)
        .Band(9.6f, 12.4f, 0xDDD0B0).Spiral(9.6f, 12.4f, 6, 0xF6EFDC)
        .Rings(0x2B2A33, 0.1f, 6.8f, 7, 9.5f, 12.5f, 13.9f).Diamonds(0x2F8F86, 0.7f, 7.75f, 8.7f, 13.2f)
        .Finish(tip: 0x2F8F86, ferrule: 0x2B2A33);

    /// <summary>
    /// Both diamonds at 7.8 are equally wide, as length changes only their long axis, so the pale
    /// one shows mainly towards its two ends. The smaller dot at 13.2 leaves a rim of 0.06 round
    /// it.
    /// </summary>
    public static Sprite Gilded { get; } = new CueStick()
        .Band(Start, Length, 0xF2C14E).Spiral(1.4f, 6.2f, 7, 0xFFF0B3)
        .Band(6.6f, 9, 0x1B1730).Diamonds(0xFFE69B, 1.7f, 7.8f).Diamonds(0xE0304E, 1, 7.8f)
        .Band(9.4f, 12.4f, 0x8E1B3A).Diamonds(0xF2C14E, 0.6f, 9.9f, 10.9f, 11.9f)
        .Rings(0xFFF0B3, 0.16f, 6.6f, 9, 12.5f, 13.9f).Dot(13.2f, 0, 0.2f, 0xB9841F).Dot(13.2f, 0, 0.14f, 0x3FD9C0)
        .Finish(tip: 0xE0304E, ferrule: 0xFFF0B3, bumper: 0xB9841F);

    /// <summary>Neon and a lightning bolt.</summary>
    public static Sprite CoolStyle { get; } = new CueStick()
        .Band(Start, 6.4f, 0x3DE3F0).Point(2.4f, 6.4f, 0xFF4FA8).Point(4.2f, 6.4f, 0x1D1140).Band(6.35f, Length, 0x1D1140)
        .Inlay(0xFFF04D, (6.6f, 0.7f), (8.3f, -0.85f), (8.3f, -0.05f), (9.8f, -0.7f), (7.9f, 0.85f), (7.9f, 0.1f))
        .Band(10.2f, 10.35f, 0xFFF04D).Band(10.7f, 10.95f, 0xFFA63D).Band(11.25f, 11.65f, 0xFF6B6B)
        .Band(11.9f, 12.5f, 0xFF4FA8).Band(12.7f, Length, 0xB04DFF)
        .Finish(tip: 0xFF4FA8, ferrule: 0x1D1140, bumper: 0x3DE3F0);

    /// <summary>Bamboo in a holiday shirt.</summary>
    public static Sprite RestAndRelaxation { get; } = new CueStick()
        .Band(Start, 6.6f, 0xD9D283).Rings(0x8C8A3C, 0.16f, 1.9f, 3.3f, 4.9f).Rings(0xF3EFB8, 0.06f, 1.9f, 3.3f, 4.9f)
        .Band(6.5f, Length, 0x1FB5C4).Band(12.7f, Length, 0xF5DFA8).Rings(0xFF8A5C, 0.22f, 6.5f, 12.7f)
        .Diamonds(0x0E7A5F, 0.75f, 8.1f, 9.6f, 11.1f)
        .Flower(7.35f, 0xFFFFFF, 0xFFB627).Flower(8.85f, 0xFF6F91, 0xFFF0B3).Flower(10.35f, 0xFFE066, 0xFF6F3C)
        .Flower(11.85f, 0xFFFFFF, 0xFF6F91).Dot(13.4f, 0, 0.18f, 0xFF8A5C)
        .Finish(tip: 0xFF8A5C, bumper: 0x7A4B2A);

    /// <summary>A party candle: a flame for a tip, icing and sprinkles on the grip.</summary>
    public static Sprite BirthdaySuit { get; } = new CueStick()
        .Band(Start, 8.2f, 0xFFF7F0).Spiral(0.8f, 8, 9, 0xFF7FB0, 0x62C6F2, 0xFFD24D)
        .Band(8.1f, Length, 0xFF9CC2).Band(12.3f, Length, 0x6B3B2A)
        .Dot(12.3f, -0.5f, 0.14f, 0xFF9CC2).Dot(12.42f, 0.42f, 0.16f, 0xFF9CC2).Rings(0xFFF7F0, 0.2f, 8.2f, 13.3f)
        .Dot(8.8f, -0.3f, 0.08f, 0xFFFFFF).Dot(9.3f, 0.4f, 0.08f, 0x3AA8E8).Dot(9.8f, -0.4f, 0.08f, 0xFFE14D)
        .Dot(10.3f, 0.3f, 0.08f, 0x8A5CE8).Dot(10.8f, -0.35f, 0.08f, 0x3CC98A).Dot(11.3f, 0.4f, 0.08f, 0xFFFFFF)
        .Dot(11.7f, -0.3f, 0.08f, 0x3AA8E8)
        .Finish(tip: 0xFF7A2E, ferrule: 0xFFD24D, bumper: 0xE0304E);

    /// <summary>Left out in the rain, and mended with tape.</summary>
    public static Sprite Warped { get; } = new CueStick(bend: at => 0.36f * MathF.Sin(at * 0.78f) * Math.Min(1, at * at / 9))
        .Band(Start, Length, 0xB79A72).Band(8.6f, Length, 0x6E5238)
        .Inlay(0x5A4028, (2.4f, 0.1f), (3, 0.45f), (3.7f, -0.1f), (3, 0.05f))
        .Dot(7.3f, 0.1f, 0.14f, 0x8A6C48).Dot(7.3f, 0.1f, 0.07f, 0x4A3320).Dot(12.6f, -0.15f, 0.15f, 0x4A3320)
        .Band(4.6f, 6, 0xC3C8D4).Spiral(4.6f, 6, 3, 0x9198A8).Band(9.6f, 11.4f, 0x3F6FA8).Spiral(9.6f, 11.4f, 4, 0x2E5484)
        .Finish(tip: 0x7C8F99, ferrule: 0xDDD2B0);
}
