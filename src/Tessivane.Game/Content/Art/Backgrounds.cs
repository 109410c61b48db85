using SkiaSharp;

namespace Tessivane.Game.Content;

/// <summary>What lies behind the table: a wash of colour under a faint pattern, which drifts while the motion option is on.</summary>
public static partial class Backgrounds
{
    public const string MotionValue = "_MovementTime";

    private const float HalfWidth = 16;
    private const float HalfHeight = 23;

    /// <summary>The gradient runs over the height that a phone-shaped screen shows.</summary>
    private const float HalfWash = 17;

    private static readonly Rect Area = new(-HalfWidth, -HalfHeight, 2 * HalfWidth, 2 * HalfHeight);

    /// <summary>The first is the default.</summary>
    public static IReadOnlyList<Material> All { get; } =
    [
        Backdrop(top: 0x1A2859, bottom: 0x0D1330, Arcs),
        Backdrop(top: 0x090C24, bottom: 0x221A4D, Stars),
        Backdrop(top: 0x0F3550, bottom: 0x081A2E, Tide),
        Backdrop(top: 0x2C1A4A, bottom: 0x150F2E, Argyle),
        Backdrop(top: 0x171636, bottom: 0x3A1A36, Rays),
        Backdrop(top: 0x0B1C2B, bottom: 0x103338, Bubbles),
    ];

    private static float Motion => Material.Globals.GetFloat(MotionValue);

    private static Material Backdrop(uint top, uint bottom, Action<Brush, double> pattern)
    {
        float[] heights = [-HalfHeight, -HalfWash, HalfWash, HalfHeight];
        var wash = Mesh.Grid(1, 3, (column, row) => (new(Area.X + column * Area.Width, heights[row]), Color.Hex(row < 2 ? top : bottom)));
        return new Material(Area.Size, (brush, _) =>
        {
            using var clipped = brush.At(Vector2.Zero);
            brush.Canvas.ClipRect(new SKRect(-HalfWidth, -HalfHeight, HalfWidth, HalfHeight));
            wash.Paint(brush);
            pattern(brush, App.Time.Now * Motion);
        })
        {
            IsMoving = () => Motion != 0,
        };
    }

    /// <summary>How far through its cycle something is, from 0 to 1. Kept in doubles until here, so that it never turns jerky.</summary>
    private static float Cycle(double seconds, float period, float offset = 0) => (float)((seconds / period + offset) % 1);

    private static float Swing(double seconds, float period, float offset = 0) => MathF.Sin(MathF.Tau * Cycle(seconds, period, offset));

    /// <summary>A point of the unit square. However many are taken, they lie evenly and in no grid.</summary>
    private static Vector2 Scatter(int index) => new((index * 0.754878f + Hash(index) * 0.07f) % 1, index * 0.56984f % 1);

    private static float Hash(int index) => index * index * 0.618034f % 1;
}
