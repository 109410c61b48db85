namespace Tessivane.Game;

/// <summary>Geometry on the level plane of the table, where a heading of θ degrees is the direction (sin θ, 0, cos θ).</summary>
public static class TablePlane
{
    public static Vector3 Direction(float heading)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(heading));
        return new Vector3((float)sin, 0, (float)cos);
    }

    public static float Heading(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static Vector3 Level(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 AtHeight(this Vector3 point, float height) => point with { Y = height };
}
