using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

/// <summary>
/// The table in layers about its centre, listed in the order in which they are drawn. The white ones take their colour
/// from a row of <see cref="Palettes"/>.
/// </summary>
public static class TableArt
{
    /// <summary>The radius of the outer corners of the rails.</summary>
    public const float RailCorner = 1.55f;
    private const float CollarWidth = 0.17f;

    private static readonly Vector2 Size = -2 * Upright(TableLayout.Rails);
    private static readonly Rect Outside = Rect.Around(Vector2.Zero, Size);
    private static readonly Vector2[][] CushionOutlines = [.. TableLayout.Cushions.Select(outline => outline.Select(Upright).ToArray())];

    /// <summary>The cloth, which runs under the cushions to their backs.</summary>
    private static readonly Rect Bed = Rect.Around(Vector2.Zero, 2 * CushionOutlines.SelectMany(points => points).Aggregate(Vector2.Max));

    private static readonly float RailWidth = Bed.X - Outside.X;

    private static readonly (Vector2 Centre, float Radius)[] Pockets =
        [.. TableLayout.Pockets.Select(pocket => (Upright(new(pocket.Centre.X, pocket.Centre.Z)), pocket.DrawnRadius))];

    private static readonly SKPath[] CushionShapes = [.. CushionOutlines.Select(outline => Shapes.Polygon(outline))];

    private static readonly Mesh Lamp = Mesh.Grid(12, 22, (column, row) =>
    {
        var place = Bed.Min + Bed.Size * new Vector2(column / 12f, row / 22f);
        var glow = float.Lerp(-0.12f, 0.11f, MathF.Exp(-place.LengthSquared() / 150));
        return (place, glow > 0 ? Light(glow) : Shade(-glow));
    });

    private static readonly SKShader Depth = Shapes.Radial(new(0, 0.18f), 1.2f, (0.55f, Hole), (0.8f, Color.Hex(0x070A19)), (1, Shade(1)));

    // A hole's depth is a gradient, which costs more to draw than the rest of the rail's edge: each hole is a copy of an
    // image, at most an eighth of a pixel from its place.
    private static readonly KeptArt HoleArt = new(new(2), brush => brush.Circle(Vector2.Zero, 1, Depth)) { SubPixelSteps = 4 };

    // The soft shadow and light take longer to draw than the rest of the table together, and far longer than a copy of
    // them. They are kept at whole pixels, where a table that slides in and out of shoot mode finds them at every step:
    // half a pixel is nothing to art so soft.
    public static Sprite Shadow { get; } = Sprite.Kept(Size, SoftShadow().Paint, subPixelSteps: 1);

    /// <summary>White, for the palette's outside colour.</summary>
    public static Sprite Rail { get; } = new(Size, brush =>
    {
        var width = RailWidth + 0.2f;
        brush.Outline(Outside.Inset(width / 2), RailCorner - width / 2, width, Color.White);
    });

    /// <summary>White, for the palette's table colour.</summary>
    public static Sprite Cloth { get; } = new(Size, brush => brush.Box(Bed, 0, Color.White));

    /// <summary>The lamp's pool of light, and the shade under the cushions.</summary>
    public static Sprite ClothLight { get; } = Sprite.Kept(Size, brush =>
    {
        Lamp.Paint(brush);
        foreach (var outline in CushionOutlines)
            brush.Line(outline[1], outline[2], 0.26f, Shade(0.05f));
    }, subPixelSteps: 1);

    /// <summary>White, for the palette's bumper colour.</summary>
    public static Sprite Cushions { get; } = new(Size, brush =>
    {
        foreach (var shape in CushionShapes)
            brush.Fill(shape, Color.White);
    });

    /// <summary>White, for the palette's fancy colour: the rail's edges and the collars of the pockets.</summary>
    public static Sprite Trim { get; } = new(Size, brush =>
    {
        brush.Outline(Outside.Inset(0.04f), RailCorner - 0.04f, 0.08f, Light(0.75f));
        brush.Outline(Bed.Inset(-0.03f), 0, 0.06f, Light(0.55f));
        foreach (var (centre, radius) in Pockets)
            Collar(brush, centre, radius);
    });

    public static Sprite Holes { get; } = new(Size, brush =>
    {
        foreach (var (centre, radius) in Pockets)
        {
            using var placed = brush.At(centre, scale: radius);
            brush.Draw(HoleArt);
        }
    });

    public static Sprite Sights { get; } = new(Size, brush =>
    {
        var rail = Size / 2 - new Vector2(RailWidth / 2);
        var spacing = TableLayout.Surface.Y / 2;
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = -1; i <= 1; i++)
            {
                Sight(brush, new(i * spacing, side * rail.Y));
                Sight(brush, new(side * rail.X, (i - 2) * spacing));
                Sight(brush, new(side * rail.X, (i + 2) * spacing));
            }
        }
    });

    /// <summary>From the world's (x, z) to the brush.</summary>
    private static Vector2 Upright(Vector2 ground) => new(-ground.Y, -ground.X);

    // Only the rim of the shadow shows, so it is a band round the rail that fades outwards.
    private static Mesh SoftShadow()
    {
        const int PerCorner = 7;
        (float Reach, float Alpha)[] fade = [(-0.5f, 0.5f), (-0.1f, 0.42f), (0.3f, 0.16f), (0.6f, 0.05f), (0.95f, 0)];
        return Mesh.Grid(4 * PerCorner, fade.Length - 1, (step, row) =>
        {
            var (corner, part) = Math.DivRem(step, PerCorner);
            var centre = Strokes.Polar(90 * corner + 45, MathF.Sqrt(2)) * (Size / 2 - new Vector2(RailCorner)) + new Vector2(0, 0.3f);
            var angle = 90 * corner + 90f * part / (PerCorner - 1);
            return (centre + Strokes.Polar(angle, RailCorner + fade[row].Reach), Shade(fade[row].Alpha));
        });
    }

    // A collar rounds the back of its pocket and stops at the cloth.
    private static void Collar(Brush brush, Vector2 centre, float radius)
    {
        var isSide = Math.Abs(centre.Y) < 1;
        var outwards = float.RadiansToDegrees(MathF.Atan2(isSide ? 0 : Math.Sign(centre.Y), Math.Sign(centre.X)));
        var sweep = isSide ? 204 : 232;
        using var placed = brush.At(centre, outwards);
        brush.Arc(radius + CollarWidth / 2 - 0.02f, -sweep / 2f, sweep, CollarWidth, Color.White);
    }

    private static void Sight(Brush brush, Vector2 centre)
    {
        using var turned = brush.At(centre, 45);
        brush.Box(Rect.Around(Vector2.Zero, new(0.2f)), 0.03f, Gold.WithAlpha(0.75f));
    }
}
