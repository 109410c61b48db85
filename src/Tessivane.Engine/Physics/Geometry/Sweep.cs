namespace Tessivane.Engine;

/// <summary>A circle that moves in a straight line. The solver and the casts both find their hits with it.</summary>
internal readonly record struct Sweep(Planar From, Planar Velocity, double Radius)
{
    public const double Never = double.PositiveInfinity;

    // Closing slower than this is resting contact. It also keeps an impact just resolved from being found again.
    private const double SlowestImpact = 1e-4;

    public Planar At(double time) => From + Velocity * time;

    public Extent ExtentUntil(double time) => Extent.Around(From, Radius).Including(Extent.Around(At(time), Radius));

    /// <summary>When it meets a circle: at once if it already touches it and is heading further in.</summary>
    public double TimeToCircle(Planar centre, double radius)
    {
        var offset = From - centre;
        var closing = -offset.Dot(Velocity);
        var reach = Radius + radius;
        if (closing <= SlowestImpact * reach)
            return Never;

        var clearance = offset.LengthSquared - reach * reach;
        if (clearance <= 0)
            return 0;

        var discriminant = closing * closing - Velocity.LengthSquared * clearance;
        return discriminant < 0 ? Never : clearance / (closing + Math.Sqrt(discriminant));
    }

    /// <summary>When it meets either side of a face, between its ends.</summary>
    public double TimeToFace(in Face face)
    {
        var height = face.HeightOf(From);
        var closing = Velocity.Dot(face.Normal) * (height < 0 ? 1 : -1);
        if (closing <= SlowestImpact)
            return Never;

        var time = Math.Max(0, (Math.Abs(height) - Radius) / closing);
        var along = (At(time) - face.Start).Dot(face.Along);
        return along >= 0 && along <= face.Length ? time : Never;
    }

    /// <summary>When its centre leaves a circle; for a path that misses the circle, when it stops getting nearer.</summary>
    public double TimeToLeave(Planar centre, double radius)
    {
        var speedSquared = Velocity.LengthSquared;
        if (speedSquared == 0)
            return Never;

        var offset = From - centre;
        var closing = -offset.Dot(Velocity);
        var discriminant = closing * closing - speedSquared * (offset.LengthSquared - radius * radius);
        return Math.Max(0, (closing + Math.Sqrt(Math.Max(0, discriminant))) / speedSquared);
    }
}
