namespace Tessivane.Engine;

/// <summary>A straight piece of an outline.</summary>
internal readonly record struct Face(Planar Start, Planar Along, double Length)
{
    public Planar Normal => Along.Perpendicular;

    public static Face Between(Planar start, Planar end) => new(start, (end - start).Direction, (end - start).Length);

    /// <summary>The distance from the face's line, negative behind it.</summary>
    public double HeightOf(Planar point) => (point - Start).Dot(Normal);

    public Planar NearestTo(Planar point) => Start + Along * Math.Clamp((point - Start).Dot(Along), 0, Length);
}

/// <summary>How far a point is from a surface, negative inside it, and the direction that leads away.</summary>
internal readonly record struct Clearance(double Distance, Planar Normal);
