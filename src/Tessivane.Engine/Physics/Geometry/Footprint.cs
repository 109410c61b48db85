namespace Tessivane.Engine;

/// <summary>A collider as seen from above: a circle, an open chain of faces, or a solid convex polygon.</summary>
internal sealed class Footprint
{
    // Within this of an outline, single precision cannot tell which side a point was meant to be on.
    private const double OnTheLine = 1e-3;

    private readonly List<Planar> corners = [];
    private readonly List<Face> faces = [];
    private Extent extent;
    private double radius;
    private bool isSolid;

    public ref readonly Extent Extent => ref extent;

    /// <summary>Grows with every new shape or place, even one the same as the last.</summary>
    public int Fits { get; private set; }

    public void SetCircle(Planar centre, double circleRadius) => Set([centre], circleRadius, solid: false);

    public void SetChain(ReadOnlySpan<Planar> points) => Set(points, 0, solid: false);

    public void SetPolygon(Span<Planar> points)
    {
        if (Face.Between(points[0], points[1]).HeightOf(points[2]) > 0)
            points.Reverse();
        Set(points, 0, solid: true);
    }

    public double TimeOfImpact(in Sweep sweep)
    {
        var time = Sweep.Never;
        foreach (var face in faces)
            time = Math.Min(time, sweep.TimeToFace(face));
        foreach (var corner in corners)
            time = Math.Min(time, sweep.TimeToCircle(corner, radius));
        return time;
    }

    /// <summary>The normal of the face or corner that a sweep is striking now. In a hollow, that may not be the nearest.</summary>
    public Planar NormalAgainst(in Sweep sweep)
    {
        var (first, normal) = (Sweep.Never, ClearanceOf(sweep.From).Normal);
        foreach (var face in faces)
        {
            if (sweep.TimeToFace(face) is var time && time < first)
                (first, normal) = (time, face.HeightOf(sweep.From) < 0 ? -face.Normal : face.Normal);
        }

        foreach (var corner in corners)
        {
            if (sweep.TimeToCircle(corner, radius) is var time && time < first)
                (first, normal) = (time, (sweep.At(time) - corner).Direction);
        }

        return normal;
    }

    public Clearance ClearanceOf(Planar point)
    {
        var offset = point - corners[0];
        var isInside = isSolid;
        foreach (var face in faces)
        {
            var fromFace = point - face.NearestTo(point);
            if (fromFace.LengthSquared < offset.LengthSquared)
                offset = fromFace;
            isInside &= face.HeightOf(point) < 0;
        }

        return isInside ? new(-offset.Length, -offset.Direction) : new(offset.Length - radius, offset.Direction);
    }

    /// <summary>The clearance, but a point on or within the outline leaves it on the side of <paramref name="cameFrom"/>.</summary>
    public Clearance WayOut(Planar point, Planar cameFrom)
    {
        var nearest = ClearanceOf(point);
        if (nearest.Distance + radius > OnTheLine)
            return nearest;

        foreach (var corner in corners)
        {
            if ((point - corner).Length <= OnTheLine)
                return new(-radius, (cameFrom - corner).Direction);
        }

        Clearance? best = null;
        foreach (var face in faces)
        {
            var side = face.HeightOf(cameFrom) < 0 ? -1 : 1;
            var isWayOut = isSolid ? side > 0 : (point - face.NearestTo(point)).Length <= OnTheLine;
            var distance = face.HeightOf(point) * side;
            if (isWayOut && (best is null || distance > best.Value.Distance))
                best = new(distance, face.Normal * side);
        }

        return best ?? nearest;
    }

    private void Set(ReadOnlySpan<Planar> points, double cornerRadius, bool solid)
    {
        (radius, isSolid) = (cornerRadius, solid);
        Fits++;
        corners.Clear();
        corners.AddRange(points);
        faces.Clear();
        extent = Extent.Around(points[0], radius);
        for (var i = 1; i < points.Length; i++)
        {
            faces.Add(Face.Between(points[i - 1], points[i]));
            extent = extent.Including(Extent.Around(points[i], radius));
        }

        if (solid)
            faces.Add(Face.Between(points[^1], points[0]));
    }
}
