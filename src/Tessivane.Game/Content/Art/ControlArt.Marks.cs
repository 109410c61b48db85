using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

public static partial class ControlArt
{
    private const float EmblemRadius = 3;

    private static readonly SKShader EmblemBody = Shapes.Radial(
        new(-0.9f, -1.1f), 4.2f, (0, Color.Hex(0x4A4E60)), (0.5f, Color.Hex(0x1C1E29)), (1, Color.Hex(0x0B0C12)));

    // The fingers, the thumb and the palm of a pointing hand, as strokes with round ends.
    private static readonly (Vector2 From, Vector2 To, float Width)[] HandParts =
    [
        (new(0, 0.19f), new(0, 1.4f), 0.38f), (new(0.37f, 0.85f), new(0.37f, 1.4f), 0.36f),
        (new(0.72f, 0.95f), new(0.72f, 1.4f), 0.36f), (new(1.05f, 1.1f), new(1.02f, 1.6f), 0.33f),
        (new(-0.52f, 1.22f), new(0.05f, 1.9f), 0.37f), (new(0.38f, 1.72f), new(0.6f, 1.72f), 1.15f),
    ];

    /// <summary>A life in hand, one unit across.</summary>
    public static Sprite LifeBall => BallArt.Blank;

    /// <summary>A life lost, one unit across.</summary>
    public static Sprite LifeCross { get; } = new(Vector2.One, brush =>
    {
        using var small = brush.At(Vector2.Zero, scale: 0.64f);
        brush.Stroke(CrossShape, 0.29f, Coral);
    });

    /// <summary>The 8 ball that turns the ring of multipliers, with a notch for each eighth of a turn.</summary>
    public static Sprite EightBallEmblem { get; } = new(new(2 * EmblemRadius + 1.6f), brush =>
    {
        brush.Circle(Vector2.Zero, EmblemRadius + 0.8f, Shade(0.35f));
        for (var angle = 0; angle < 360; angle += 45)
        {
            using var notch = brush.At(Strokes.Polar(angle, EmblemRadius + 0.42f), angle + 180, 0.36f);
            brush.Stroke(ChevronShape, 0.3f, Gold);
        }

        brush.Circle(Vector2.Zero, EmblemRadius, EmblemBody);
        brush.Ring(Vector2.Zero, EmblemRadius, 0.1f, Gold);
        brush.Circle(Vector2.Zero, 1.55f, Paper);
        brush.Ring(new(0, -0.47f), 0.39f, 0.26f, Hole);
        brush.Ring(new(0, 0.4f), 0.48f, 0.26f, Hole);
    });

    /// <summary>The hand that shows a gesture in the tutorial, with its fingertip at the origin.</summary>
    public static Sprite Hand { get; } = new(new(2.7f, 5), brush =>
    {
        using var tilted = brush.At(Vector2.Zero, -18);
        using var whole = Translucent(brush);
        foreach (var (from, to, width) in HandParts)
            brush.Line(from, to, width + 0.16f, Ink);
        foreach (var (from, to, width) in HandParts)
            brush.Line(from, to, width, Paper);
        for (var knuckle = 0; knuckle < 3; knuckle++)
        {
            var top = new Vector2(0.19f + knuckle * 0.35f, 0.82f + knuckle * 0.1f);
            brush.Line(top, top with { Y = 1.25f }, 0.05f, Ink);
        }
    });

    // Overlapping strokes would show through each other as they fade, so they are faded as one picture.
    private static Brush.Scope Translucent(Brush brush)
    {
        var scope = brush.At(Vector2.Zero);
        if (brush.Tint.A < 1)
        {
            brush.Canvas.SaveLayer(new SKRect(-1, -0.3f, 1.5f, 2.6f), brush.Paint(Color.White));
            brush.Tint = brush.Tint.WithAlpha(1);
        }

        return scope;
    }
}
