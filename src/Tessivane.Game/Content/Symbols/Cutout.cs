using SkiaSharp;

namespace Tessivane.Game.Content;

/// <summary>Shapes that are joined with + and cut with -, so that a symbol ends up as one path with real holes in it.</summary>
internal static class Cutout
{
    /// <summary>The area within SVG path data, grown on every side to round its corners.</summary>
    public static SKPath Area(string data, float rounding = 0) =>
        rounding > 0 ? SKPath.ParseSvgPathData(data) + Line(data, 2 * rounding) : SKPath.ParseSvgPathData(data);

    /// <summary>The trace of a round pen along SVG path data.</summary>
    public static SKPath Line(string data, float width)
    {
        using var pen = new SKPaint { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        pen.IsStroke = true;
        pen.StrokeWidth = width;
        using var course = SKPath.ParseSvgPathData(data);
        return pen.GetFillPath(course, resScale: 8);
    }

    public static SKPath Disc(float x, float y, float radius) => Block(x - radius, y - radius, x + radius, y + radius, radius);

    public static SKPath Ring(float radius, float width) => Disc(0, 0, radius) - Disc(0, 0, radius - width);

    public static SKPath Block(float left, float top, float right, float bottom, float corner = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(left, top, right, bottom), corner, corner);
        return builder.Detach();
    }

    /// <summary>Copies of a shape at even turns about the origin.</summary>
    public static SKPath Around(int count, SKPath shape) =>
        Enumerable.Range(0, count).Select(i => shape.Placed(degrees: 360f * i / count)).Aggregate((all, next) => all + next);

    extension(SKPath shape)
    {
        public static SKPath operator +(SKPath one, SKPath other) => one.Op(other, SKPathOp.Union);

        public static SKPath operator -(SKPath whole, SKPath hole) => whole.Op(hole, SKPathOp.Difference);

        /// <summary>Turned clockwise about the origin, then moved.</summary>
        public SKPath Placed(float x = 0, float y = 0, float degrees = 0)
        {
            using var builder = new SKPathBuilder();
            builder.AddPath(shape, SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(x, y)));
            return builder.Detach();
        }
    }
}
