using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>
/// What art is drawn with: x to the right, y down, the origin in the middle of the thing being drawn. Every colour is
/// multiplied by <see cref="Tint"/>, so art that is drawn in white takes its renderer's colour.
/// </summary>
public sealed class Brush : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas { get; set; } = null!;
    public Color Tint { get; set; } = Color.White;

    /// <summary>While set, it decides which renderers draw: none while it surveys them, or only those that meet a change.</summary>
    internal Marks? Marks { get; set; }

    /// <summary>Set while the picture is drawn nowhere, only to make what the next one keeps.</summary>
    internal bool Preparing { get; set; }

    /// <summary>The shared paint, set up for one draw. Under a shader only the alpha of the colour counts.</summary>
    public SKPaint Paint(Color color, float strokeWidth = 0, SKShader? shader = null)
    {
        paint.Color = color * Tint;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.Shader = shader;
        return paint;
    }

    public void Circle(Vector2 centre, float radius, Color color) => Canvas.DrawCircle(centre.X, centre.Y, radius, Paint(color));

    /// <summary>A disc filled with a gradient. Make the shader once and keep it.</summary>
    public void Circle(Vector2 centre, float radius, SKShader shader) =>
        Canvas.DrawCircle(centre.X, centre.Y, radius, Paint(Color.White, shader: shader));

    public void Ring(Vector2 centre, float radius, float width, Color color) =>
        Canvas.DrawCircle(centre.X, centre.Y, radius, Paint(color, width));

    public void Box(Rect rect, float cornerRadius, Color color) => RoundRect(rect, cornerRadius, Paint(color));

    public void Outline(Rect rect, float cornerRadius, float width, Color color) => RoundRect(rect, cornerRadius, Paint(color, width));

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paint(color, width));

    public void Fill(SKPath path, Color color) => Canvas.DrawPath(path, Paint(color));

    public void Stroke(SKPath path, float width, Color color) => Canvas.DrawPath(path, Paint(color, width));

    /// <summary>Draws art that is kept as an image, at the brush's placing.</summary>
    public void Draw(KeptArt art) => art.Draw(this);

    /// <summary>Until the scope ends, draws at <paramref name="origin"/>, turned clockwise and scaled.</summary>
    public Scope At(Vector2 origin, float degrees = 0, float scale = 1) => Transformed(
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(origin));

    /// <summary>The scope also undoes any clip or tint that is set within it.</summary>
    public Scope Transformed(Matrix3x2 m)
    {
        var scope = new Scope(this, Canvas.Save(), Tint);
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return scope;
    }

    public void Dispose() => paint.Dispose();

    private void RoundRect(Rect rect, float radius, SKPaint with)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        Canvas.DrawRoundRect(rect.X, rect.Y, rect.Width, rect.Height, radius, radius, with);
    }

    public readonly struct Scope(Brush brush, int saved, Color tint) : IDisposable
    {
        public void Dispose()
        {
            brush.Canvas.RestoreToCount(saved);
            brush.Tint = tint;
        }
    }
}
