/*
 * Builds a new SkiaSharp path or shader at each call, which the caller then owns.
 */
using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>Paths and gradients for art to make once and keep.</summary>
public static class Shapes
{
    public static SKPath Polygon(params IEnumerable<Vector2> corners) => Through(corners, closed: true);

    public static SKPath Polyline(params IEnumerable<Vector2> points) => Through(points, closed: false);

    /// <summary>
    /// With a radius of 10, a stop at 0.5 lies 5 from the centre; beyond the radius, clamping
    /// carries on the last colour.
    /// </summary>
    public static SKShader Radial(Vector2 centre, float radius, params (float At, Color Color)[] stops) =>
        SKShader.CreateRadialGradient(Point(centre), radius, Colors(stops), Places(stops), SKShaderTileMode.Clamp);

    private static SKPath Through(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(Point).ToArray(), closed);
        // Detached, the path outlives the builder's disposal.
        return builder.Detach();
    }

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);

    private static SKColor[] Colors((float At, Color Color)[] stops) => [.. stops.Select(stop => (SKColor)stop.Color)];

    /// <summary>
    /// Skia pairs these with the colours by index, so both must keep the stops' order.
    /// </summary>
    private static float[] Places((float At, Color Color)[] stops) => [.. stops.Select(stop => stop.At)];
}
