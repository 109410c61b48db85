namespace Tessivane.Engine;

/// <summary>A point or direction in the level plane, in double precision.</summary>
internal readonly record struct Planar(double X, double Z)
{
    public double LengthSquared => X * X + Z * Z;
    public double Length => Math.Sqrt(LengthSquared);

    /// <summary>The unit vector. Zero has no direction of its own, and gets the x axis.</summary>
    public Planar Direction => Length is > 0 and var length ? new(X / length, Z / length) : new(1, 0);

    public Planar Perpendicular => new(Z, -X);

    public static Planar Of(Vector3 vector) => new(vector.X, vector.Z);

    public static Planar operator +(Planar a, Planar b) => new(a.X + b.X, a.Z + b.Z);

    public static Planar operator -(Planar a, Planar b) => new(a.X - b.X, a.Z - b.Z);

    public static Planar operator -(Planar a) => new(-a.X, -a.Z);

    public static Planar operator *(Planar a, double factor) => new(a.X * factor, a.Z * factor);

    public double Dot(Planar other) => X * other.X + Z * other.Z;

    public Vector3 AtHeight(double y) => new((float)X, (float)y, (float)Z);
}

/// <summary>A rectangle along the axes, for ruling out what is far away.</summary>
internal readonly record struct Extent(double MinX, double MinZ, double MaxX, double MaxZ)
{
    public static Extent Around(Planar centre, double radius) =>
        new(centre.X - radius, centre.Z - radius, centre.X + radius, centre.Z + radius);

    public Extent Including(Extent other) =>
        new(Math.Min(MinX, other.MinX), Math.Min(MinZ, other.MinZ), Math.Max(MaxX, other.MaxX), Math.Max(MaxZ, other.MaxZ));

    public bool Meets(in Extent other) => MinX <= other.MaxX && other.MinX <= MaxX && MinZ <= other.MaxZ && other.MinZ <= MaxZ;
}
