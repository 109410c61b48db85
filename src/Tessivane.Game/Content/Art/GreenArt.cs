/*
 * Paints the lawn, bush, cup and flag of the putting green, each about its own origin. Stripes,
 * Bush and Cup look the same at each paint, while Flag is a Material that reads the clock as it is
 * painted. Within a painter the order of calls is the order of the layers, so later shapes cover
 * earlier ones.
 */
using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

/// <summary>The putting green: what lies over the table in its place, and the hole with its flag.</summary>
public static class GreenArt
{
    private const float StripeWidth = 2;

    /// <summary>
    /// X and Y are swapped as in TableArt.Upright, and doubling turns half extents into a full
    /// size.
    /// </summary>
    private static readonly Vector2 Lawn = 2 * new Vector2(TableLayout.Surface.Y, TableLayout.Surface.X);

    public static Color Grass { get; } = Color.Hex(0x2E8745);
    public static Color Hedge { get; } = Color.Hex(0x1D6135);
    public static Color Timber { get; } = Color.Hex(0x6B452B);
    public static Color TimberEdge { get; } = Color.Hex(0xB88B5A);

    /// <summary>The tracks of the mower, there and back and then across.</summary>
    public static Sprite Stripes { get; } = new(Lawn, brush =>
    {
        var lawn = Rect.Around(Vector2.Zero, Lawn);
        // Bands 2 wide start 1 in from the edge and repeat every 4, so they cover 1 to 3, 5 to 7
        // and so on. Where the two directions cross, their light adds up.
        for (var y = 0f; y < lawn.Height; y += 2 * StripeWidth)
            brush.Box(new Rect(lawn.X, lawn.Y + y + StripeWidth / 2, lawn.Width, StripeWidth), 0, Light(0.055f));
        for (var x = 0f; x < lawn.Width; x += 2 * StripeWidth)
            brush.Box(new Rect(lawn.X + x + StripeWidth / 2, lawn.Y, StripeWidth, lawn.Height), 0, Light(0.025f));
    });

    /// <summary>A clipped bush of radius 1, in flower, which stands in a closed pocket.</summary>
    public static Sprite Bush { get; } = new(new(2.2f), brush =>
    {
        brush.Circle(new(0.04f, 0.1f), 1.1f, Shade(0.3f));
        Foliage(brush, Vector2.Zero, 1.08f, 12, Color.Hex(0x17512D));
        Foliage(brush, new(-0.06f, -0.08f), 0.82f, 9, Color.Hex(0x277A3D));
        Foliage(brush, new(-0.14f, -0.18f), 0.48f, 6, Color.Hex(0x43A04F));
        // A turn of 137.5 degrees from one flower to the next keeps them from lining up as they
        // spiral out from 0.25 to 0.76.
        for (var i = 0; i < 7; i++)
            brush.Circle(Strokes.Polar(i * 137.5f, 0.25f + i * 0.085f), 0.065f, i % 2 == 0 ? Paper : Color.Hex(0xF7A8C4));
    });

    /// <summary>The short grass round a hole of radius 1, and the cup.</summary>
    public static Sprite Cup { get; } = new(new(3.6f), brush =>
    {
        brush.Circle(Vector2.Zero, 1.8f, Lime.WithAlpha(0.1f));
        brush.Circle(Vector2.Zero, 1.45f, Lime.WithAlpha(0.12f));
        brush.Circle(Vector2.Zero, 1.06f, Paper);
        brush.Circle(Vector2.Zero, 0.97f, Hole);
    });

    /// <summary>Stands at the origin and flutters.</summary>
    public static Material Flag { get; } = new(new(4), (brush, _) =>
    {
        Vector2 top = new(0, -1.9f);
        brush.Line(Vector2.Zero, new(1.1f, -0.75f), 0.09f, Shade(0.22f));
        using (brush.Transformed(Flutter() * Matrix3x2.CreateTranslation(top)))
            brush.Fill(Pennant, Coral);
        brush.Line(Vector2.Zero, top, 0.1f, Paper);
        brush.Circle(top, 0.1f, Gold);
    })
    { IsMoving = () => true };

    private static SKPath Pennant => field ??= Shapes.Polygon(new(0, 0.06f), new(1.2f, 0.46f), new(0, 0.86f));

    private static Matrix3x2 Flutter()
    {
        var (sin, cos) = Math.SinCos(App.Time.Now * 3);
        // The shear grows with x, so the edge at x = 0 stays on the pole while the tip at 1.2
        // swings 0.12 up and down.
        return new Matrix3x2(0.95f + 0.05f * (float)cos, 0.1f * (float)sin, 0, 1, 0, 0);
    }

    private static void Foliage(Brush brush, Vector2 centre, float radius, int tufts, Color color)
    {
        // Tufts are centred at radius - tuft, so their outer edges just reach radius: 1.08 with 12
        // tufts gives tufts of 0.216 at 0.864.
        var tuft = radius * 2.6f / (tufts + 1);
        brush.Circle(centre, radius - tuft, color);
        for (var i = 0; i < tufts; i++)
            brush.Circle(centre + Strokes.Polar(i * 360f / tufts, radius - tuft), tuft, color);
    }
}
