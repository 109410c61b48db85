using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>A shape of one colour that can stand in a line of text, centred on the capitals, or alone as a sprite.</summary>
/// <param name="Path">Drawn about the origin, in a square <see cref="Side"/> across.</param>
/// <param name="Ems">How large that square is in text.</param>
public sealed record Symbol(SKPath Path, float Ems = 0.86f)
{
    public const float Side = 100;

    /// <summary>White, and one unit across.</summary>
    public Sprite Sprite => field ??= new Sprite(Vector2.One, brush =>
    {
        using var unit = brush.At(Vector2.Zero, scale: 1 / Side);
        brush.Fill(Path, Color.White);
    });
}
