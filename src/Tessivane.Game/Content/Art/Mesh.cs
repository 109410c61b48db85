using SkiaSharp;

namespace Tessivane.Game.Content;

/// <summary>
/// A grid of coloured points with the colours blended between them. Over a large area it costs a software renderer a
/// quarter of what a gradient does. Its edges are hard, so they must be hidden, faint or faded out.
/// </summary>
internal sealed class Mesh
{
    private readonly SKVertices vertices;

    private Mesh(SKVertices vertices) => this.vertices = vertices;

    /// <param name="columns">Cells across; there is one more point than that in a row.</param>
    /// <param name="rows">Cells down.</param>
    /// <param name="point">The place and colour of the point in a column and a row.</param>
    public static Mesh Grid(int columns, int rows, Func<int, int, (Vector2 Place, Color Color)> point)
    {
        var stride = columns + 1;
        var points = Enumerable.Range(0, stride * (rows + 1)).Select(index => point(index % stride, index / stride)).ToList();
        var corners =
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            from corner in (int[])[0, 1, stride, 1, stride + 1, stride]
            select (ushort)(row * stride + column + corner);

        return new Mesh(SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. points.Select(each => new SKPoint(each.Place.X, each.Place.Y))],
            texs: null,
            [.. points.Select(each => (SKColor)each.Color)],
            [.. corners]));
    }

    /// <summary>A band whose edges fade out over about a pixel.</summary>
    /// <param name="steps">How many straight pieces it is made of.</param>
    /// <param name="edges">The two edges of the band at a share of its length.</param>
    /// <param name="color">The colour between the edges.</param>
    public static Mesh Ribbon(int steps, Func<float, (Vector2 Near, Vector2 Far)> edges, Color color) => Grid(steps, 3, (step, row) =>
    {
        const float Feather = 0.04f;
        var (near, far) = edges((float)step / steps);
        var across = Vector2.Normalize(far - near) * Feather;
        return row switch
        {
            0 => (near - across, color.WithAlpha(0)),
            1 => (near, color),
            2 => (far, color),
            _ => (far + across, color.WithAlpha(0)),
        };
    });

    public void Paint(Brush brush) => brush.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, brush.Paint(Color.White));
}
