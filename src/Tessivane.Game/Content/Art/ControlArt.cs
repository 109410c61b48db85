using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

/// <summary>What the player aims and shoots with, and the marks round the table, at their size in the world.</summary>
public static partial class ControlArt
{
    private const float BlockerRadius = CueBall.DeadZone;
    private const float AimArrowRadius = 3.1f;
    private const float AimArrowSweep = 56;

    private static readonly Vector2 ShootButtonSize = new(1.3f, 4.4f);
    private static readonly Vector2 TrackSize = new(2.1f, TableLayout.PowerBarLength);
    private static readonly SKPath ChevronShape = Shapes.Polyline(new(-0.5f, 0.25f), new(0, -0.25f), new(0.5f, 0.25f));
    private static readonly SKPath ArrowHead = Shapes.Polygon(new(-0.36f, -0.1f), new(0.36f, -0.1f), new(0, 0.55f));

    private static readonly SKPath CrossShape = Cross();

    /// <summary>The dark disc under a multiplier, which keeps it readable as it slides from pocket to pocket.</summary>
    public static Sprite TokenDisc { get; } = new(new(1.9f), brush => brush.Circle(Vector2.Zero, 0.95f, Hole));

    /// <summary>White, to be tinted gold or silver.</summary>
    public static Sprite PocketRing { get; } = new(new(2.9f), brush =>
    {
        brush.Ring(Vector2.Zero, 1.24f, 0.42f, Light(0.09f));
        brush.Ring(Vector2.Zero, 1.18f, 0.3f, Light(0.14f));
        brush.Ring(Vector2.Zero, 1.11f, 0.17f, Color.White);
    });

    /// <summary>Where the cue ball will be as it strikes. White, and one unit across like a ball.</summary>
    public static Sprite GhostBall { get; } = new(Vector2.One, brush =>
    {
        brush.Circle(Vector2.Zero, 0.47f, Light(0.1f));
        brush.Ring(Vector2.Zero, 0.465f, 0.07f, Color.White);
    });

    /// <summary>The ground round the cue ball in which a drag cannot aim. White.</summary>
    public static Sprite BlockerRing { get; } = new(new(2 * BlockerRadius), brush =>
    {
        brush.Circle(Vector2.Zero, BlockerRadius, Light(0.14f));
        for (var angle = 0; angle < 360; angle += 20)
            brush.Arc(BlockerRadius - 0.05f, angle - 5, 10, 0.1f, Color.White);
    });

    // It lies still round a cue ball at rest, under whatever changes near it, so it is kept as an image: at half pixels,
    // so that it slides with the table in and out of shoot mode without being drawn again.
    /// <summary>Two curved arrows that say "drag round the ball". White.</summary>
    public static Sprite AimArrows { get; } = Sprite.Kept(new(2 * AimArrowRadius + 0.8f), brush =>
    {
        for (var side = 0; side < 360; side += 180)
        {
            using var turned = brush.At(Vector2.Zero, side);
            brush.Arc(AimArrowRadius, -AimArrowSweep / 2 + 3.4f, AimArrowSweep - 6.8f, 0.18f, Color.White);
            for (var end = -1; end <= 1; end += 2)
            {
                var angle = end * AimArrowSweep / 2;
                using var tip = brush.At(Strokes.Polar(angle, AimArrowRadius), end > 0 ? angle : angle + 180);
                brush.Fill(ArrowHead, Color.White);
            }
        }
    }, subPixelSteps: 2);

    public static Sprite ShootButton { get; } = new(ShootButtonSize, brush =>
    {
        brush.Box(Rect.Around(new(0, 0.12f), ShootButtonSize), ShootButtonSize.X, Shade(0.3f));
        brush.Box(Rect.Around(Vector2.Zero, ShootButtonSize), ShootButtonSize.X, Gold);
        for (var i = -1; i <= 1; i++)
        {
            using var placed = brush.At(new(0, i * 0.58f), scale: 0.58f);
            brush.Stroke(ChevronShape, 0.25f, Ink);
        }
    });

    public static Sprite ExitButton { get; } = new(new(1.4f), brush =>
    {
        brush.Circle(Vector2.Zero, 0.7f, Color.Hex(0x313A63));
        using var small = brush.At(Vector2.Zero, scale: 0.45f);
        brush.Stroke(CrossShape, 0.28f, Paper);
    });

    /// <summary>The groove in which the power bar slides.</summary>
    public static Sprite PowerTrack { get; } = new(TrackSize, brush =>
    {
        var track = Rect.Around(Vector2.Zero, TrackSize);
        brush.Box(track, TrackSize.X, Shade(0.45f));
        brush.Outline(track, TrackSize.X, 0.05f, Light(0.09f));
        for (var y = -3; y <= 9; y++)
        {
            var inner = y % 3 == 0 ? 0.6f : 0.72f;
            brush.Line(new(-0.85f, y), new(-inner, y), 0.05f, Light(0.16f));
            brush.Line(new(0.85f, y), new(inner, y), 0.05f, Light(0.16f));
        }
    });

    /// <summary>One of the power bar's arrows, pointing up. White.</summary>
    public static Sprite Chevron { get; } = new(new(1.25f, 0.75f), brush => brush.Stroke(ChevronShape, 0.24f, Color.White));

    private static SKPath Cross()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(-0.5f, -0.5f), new(0.5f, 0.5f)], close: false);
        builder.AddPoly([new(0.5f, -0.5f), new(-0.5f, 0.5f)], close: false);
        return builder.Detach();
    }
}
