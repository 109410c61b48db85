using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>A shape of one colour that can stand in a line of text, centred on the capitals, or alone as a sprite.</summary>
/// <param name="path">Drawn about the origin, in a square <see cref="Side"/> across.</param>
/// <param name="ems">How large that square is in text.</param>
public sealed class Symbol(SKPath path, float ems = 0.86f)
{
    public const float Side = 100;

    private const float Bearing = 0.05f;

    private readonly SKRect bounds = path.TightBounds;

    internal SKPath Path => path;

    /// <summary>White, and one unit across.</summary>
    public Sprite Sprite => field ??= new Sprite(Vector2.One, brush =>
    {
        using var unit = brush.At(Vector2.Zero, scale: 1 / Side);
        brush.Fill(path, Color.White);
    });

    /// <summary>The room that it takes in a line, in ems.</summary>
    internal float Advance => bounds.Width / Side * ems + 2 * Bearing;

    /// <summary>From the path's units to ems.</summary>
    internal float Scale => ems / Side;

    internal float CentreX => bounds.MidX;
}
