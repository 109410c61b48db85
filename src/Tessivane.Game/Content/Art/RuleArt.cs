/*
 * Draws the signs for side bets as sprites, a fuse that follows a value, and flourishes that pair
 * a sign with a starting and an ending scale. Dashed makes the broken rings for several of them.
 * Initializers run from top to bottom and the flourishes take their sprites at once, so colours
 * and signs must stay above the members that use them.
 */
using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

/// <summary>The signs of the side bets that change a rule or a ball. Rings are made to go round a ball one unit across.</summary>
public static class RuleArt
{
    public const string ShareValue = "Share";

    private static readonly Color Violet = Color.Hex(0xC9A6FF);
    private static readonly Color Alarm = Color.Hex(0xFF7A6E);

    /// <summary>
    /// 48 steps of 7.5 degrees go once round the curve; step 48 would only repeat the first point.
    /// </summary>
    private static readonly SKPath HeartShape = Shapes.Polygon([.. Enumerable.Range(0, 48).Select(i => HeartPoint(i * MathF.Tau / 48))]);
    private static readonly Sprite Heart = new(Vector2.One, brush => brush.Fill(HeartShape, Coral));

    public static Sprite KeepOff { get; } = Dashed(0.7f, dashes: 8, width: 0.12f, Alarm);
    public static Sprite BarredPocket { get; } = Dashed(1.08f, dashes: 10, width: 0.16f, Alarm);

    /// <summary>Rays round a ball that is worth having.</summary>
    public static Sprite Laurel { get; } = new(new(1.8f), brush =>
    {
        // Rays start at 0.63, clear of a ball whose edge is at 0.5, and are long and short by
        // turns.
        for (var ray = 0; ray < 12; ray++)
            brush.Line(Strokes.Polar(30 * ray, 0.63f), Strokes.Polar(30 * ray, ray % 2 == 0 ? 0.85f : 0.72f), 0.08f, Gold);
    });

    public static Sprite Sights { get; } = new(new(2.3f), brush =>
    {
        brush.Ring(Vector2.Zero, 0.92f, 0.06f, Alarm);
        for (var angle = 0; angle < 360; angle += 90)
            brush.Line(Strokes.Polar(angle, 0.72f), Strokes.Polar(angle, 1.12f), 0.1f, Alarm);
    });

    public static Sprite Vortex { get; } = new(new(1.9f), brush =>
    {
        for (var arm = 0; arm < 360; arm += 120)
        {
            // Each arc bends about a point 0.2 off the middle, so an arm winds from about 0.62 out
            // to 0.8 instead of following a circle.
            using var turned = brush.At(Strokes.Polar(arm, 0.2f), arm);
            brush.Arc(0.6f, -95, 100, 0.09f, Violet);
        }
    });

    /// <summary>Goes round an icon of the lives row.</summary>
    public static Sprite Lifebelt { get; } = new(new(1.3f), brush =>
    {
        brush.Ring(Vector2.Zero, 0.55f, 0.16f, Paper);
        // The coral is a little wider than the ring, 0.17 against 0.16, so no pale edge shows
        // beside it.
        for (var angle = 0; angle < 360; angle += 90)
            brush.Arc(0.55f, angle, 34, 0.17f, Coral);
    });

    /// <summary>Burns down from both ends with its share, and reddens.</summary>
    public static Material Fuse { get; } = new(new(16, 1), (brush, values) =>
    {
        var share = values.GetFloat(ShareValue);
        brush.Box(Rect.Around(Vector2.Zero, new(16, 1)), 0.5f, Light(0.15f));
        // The box is centred, so it loses length at both ends alike. It stays Gold down to a share
        // of 0.5, is halfway at a third, and is fully Coral from a sixth down.
        brush.Box(Rect.Around(Vector2.Zero, new(16 * share, 1)), 0.5f, Color.Lerp(Coral, Gold, Maths.Clamp01(3 * share - 0.5f)));
    });

    public static Flourish Warning { get; } = new(Dashed(0.7f, dashes: 8, width: 0.07f, Alarm), FromScale: 4.5f, ToScale: 1.2f);
    public static Flourish TakingAim { get; } = new(Sights, FromScale: 4, ToScale: 1.1f);
    public static Flourish Shine { get; } = new(Laurel, FromScale: 1, ToScale: 3);
    /// <summary>
    /// Leaving and Arriving share the vortex and differ in direction: one grows away from the ball,
    /// the other closes in on it.
    /// </summary>
    public static Flourish Leaving { get; } = new(Vortex, FromScale: 1, ToScale: 3.5f);
    public static Flourish Arriving { get; } = new(Vortex, FromScale: 6, ToScale: 1);
    public static Flourish Heartbeat { get; } = new(Heart, FromScale: 0.8f, ToScale: 3, Seconds: 1.2f);
    public static Flourish EightRising { get; } = new(ControlArt.EightBallEmblem, FromScale: 0.15f, ToScale: 0.38f, Seconds: 1.1f);
    public static Flourish Ripple { get; } = new(Dashed(0.6f, dashes: 1, width: 0.05f, Paper), FromScale: 1, ToScale: 3.2f);
    public static Flourish Splash { get; } = new(Dashed(0.6f, dashes: 14, width: 0.1f, Acid), FromScale: 1, ToScale: 3.6f);

    private static Sprite Dashed(float radius, int dashes, float width, Color color) => new(new(2 * radius + width), brush =>
    {
        var pitch = 360f / dashes;
        // A dash fills half its pitch, so 8 dashes are 22.5 degrees each with equal gaps. A single
        // dash takes the full 360 and makes a closed ring, as Ripple needs.
        for (var dash = 0; dash < dashes; dash++)
            brush.Arc(radius, dash * pitch, dashes == 1 ? pitch : pitch / 2, width, color);
    });

    /// <summary>
    /// The signs suit y down: t = 0 gives the notch at y = -0.16 and half a turn gives the tip at
    /// 0.53. Dividing by 32 makes the heart one unit wide.
    /// </summary>
    private static Vector2 HeartPoint(float t) => new Vector2(
        16 * MathF.Pow(MathF.Sin(t), 3),
        5 * MathF.Cos(2 * t) + 2 * MathF.Cos(3 * t) + MathF.Cos(4 * t) - 13 * MathF.Cos(t)) / 32;
}
