using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>A line with round ends through points of the world, wherever its own object is.</summary>
public sealed class LineRenderer : Renderer
{
    // Skia flattens curves to a tolerance in path units, so the line is drawn magnified and scaled back.
    private const float Magnification = 32;

    private static readonly SKPath Arrowhead = Shapes.Polygon(new(2.4f, 0), new(-0.8f, 1.5f), new(-0.8f, -1.5f));

    /// <summary>Lines that are drawn over each other can share one list.</summary>
    public List<Vector3> Points { get; init; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    public bool PointedEnd { get; init; }

    protected internal override int Look()
    {
        var look = new HashCode();
        look.Add(Width);
        look.Add(PointedEnd);
        foreach (var point in Points)
            look.Add(point);
        return look.ToHashCode();
    }

    internal override Matrix3x2 Place(Camera camera) => Matrix3x2.CreateScale(1 / Magnification) * camera.GroundToScreen;

    protected internal override void Draw(Brush brush, Rect? area)
    {
        if (Points.Count < 2)
            return;

        var width = Width * Magnification;
        for (var i = 1; i < Points.Count; i++)
            brush.Line(At(i - 1), At(i), width, Color.White);

        if (PointedEnd)
        {
            var last = At(Points.Count - 1) - At(Points.Count - 2);
            using var tip = brush.At(At(Points.Count - 1), float.RadiansToDegrees(MathF.Atan2(last.Y, last.X)), width);
            brush.Fill(Arrowhead, Color.White);
        }
    }

    private Vector2 At(int index) => new Vector2(Points[index].X, Points[index].Z) * Magnification;
}
