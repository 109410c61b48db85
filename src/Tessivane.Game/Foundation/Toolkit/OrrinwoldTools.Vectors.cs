/*
 * Adds vector and quaternion helpers: changed copies, tolerant comparison, limits per component,
 * projection, rotation about a pivot and parsing from text. Larger types reuse the comparisons of
 * smaller ones, so a quaternion is checked as a Vector3 plus W, and that in turn as a Vector2 plus
 * Z. Only onUnitCircle draws from App.Random, so reading that property advances the generator.
 */
using System.Globalization;

namespace Orrinwold;

public static partial class OrrinwoldTools
{
    /// <summary>A random direction.</summary>
    public static Vector2 onUnitCircle
    {
        get
        {
            // One angle within a full turn gives both coordinates, so the length is 1 without
            // normalising and a zero vector cannot come up.
            var (sin, cos) = MathF.SinCos(App.Random.Range(-MathF.PI, MathF.PI));
            return new(cos, sin);
        }
    }

    /// <summary>
    /// Vectors are values, so this returns a changed copy and the caller's own vector stays as it
    /// was.
    /// </summary>
    public static Vector2 NewX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 NewY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 NewX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 NewY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 NewZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 ToVector3(this Vector2 vector, float z) => new(vector, z);

    public static Vector4 ToVector4(this Vector3 vector, float w) => new(vector, w);

    public static bool Approximately(this Vector2 a, Vector2 b) => Maths.Approximately(a.X, b.X) && Maths.Approximately(a.Y, b.Y);

    public static bool Approximately(this Vector3 a, Vector3 b) =>
        a.AsVector2().Approximately(b.AsVector2()) && Maths.Approximately(a.Z, b.Z);

    /// <summary>
    /// Compares components, not the turns they describe: q and -q rotate alike but do not count as
    /// approximately equal.
    /// </summary>
    public static bool Approximately(this Quaternion a, Quaternion b) =>
        a.AsVector4().AsVector3().Approximately(b.AsVector4().AsVector3()) && Maths.Approximately(a.W, b.W);

    /// <summary>
    /// Compares squares to spare a root. The limit itself is excluded: at a deviation of 0.5, a
    /// distance of exactly 0.5 gives 0.25 &lt; 0.25, which is false, and a deviation of 0 rejects
    /// even equal vectors.
    /// </summary>
    public static bool Approximately(this Vector3 a, Vector3 b, float maxDeviation) =>
        Vector3.DistanceSquared(a, b) < maxDeviation * maxDeviation;

    /// <summary>
    /// Unlike the vector overload, this holds each of the four components to the limit on its own,
    /// not their combined distance.
    /// </summary>
    public static bool Approximately(this Quaternion a, Quaternion b, float maxDeviation) =>
        Vector4.LessThanAll(Vector4.Abs((a - b).AsVector4()), new Vector4(maxDeviation));

    public static Vector2 Abs(this Vector2 vector) => Vector2.Abs(vector);

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    public static Vector4 Abs(this Vector4 vector) => Vector4.Abs(vector);

    /// <summary>
    /// The limit is a ceiling for each component; in Max below it is a floor.
    /// </summary>
    public static Vector3 Min(this Vector3 vector, Vector3 limit) => Vector3.Min(vector, limit);

    public static Vector3 Max(this Vector3 vector, Vector3 limit) => Vector3.Max(vector, limit);

    public static Vector3 Clamp(this Vector3 vector, Vector3 min, Vector3 max) => Vector3.Clamp(vector, min, max);

    /// <summary>Zero counts as positive.</summary>
    public static Vector3 Sign(this Vector3 vector) => new(vector.X < 0 ? -1 : 1, vector.Y < 0 ? -1 : 1, vector.Z < 0 ? -1 : 1);

    /// <summary>
    /// The reciprocal of each component, not the opposite vector: (2, 4, 0.5) gives (0.5, 0.25, 2).
    /// A zero component becomes infinite, which IsInfinity detects.
    /// </summary>
    public static Vector3 Inverse(this Vector3 vector) => Vector3.One / vector;

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Inverse(rotation);

    public static bool IsInfinity(Vector3 vector) => float.IsInfinity(vector.X) || float.IsInfinity(vector.Y) || float.IsInfinity(vector.Z);

    /// <summary>The part of a vector along a unit direction, or zero when it points against it.</summary>
    public static Vector3 Project(Vector3 vector, Vector3 direction) => direction * Math.Max(0, Vector3.Dot(vector, direction));

    /// <summary>The point of the segment from <paramref name="a"/> to <paramref name="b"/> that is closest to a position.</summary>
    public static Vector3 Project(Vector3 position, Vector3 a, Vector3 b) =>
        a == b ? a : a + (b - a) * Maths.Clamp01(Vector3.Dot(position - a, b - a) / Vector3.DistanceSquared(a, b));

    /// <summary>
    /// The rotation turns about the origin, so the pivot is subtracted first and added back after.
    /// With pivot (1, 0, 0), a half turn about Z takes (2, 0, 0) through (1, 0, 0) and (-1, 0, 0)
    /// to (0, 0, 0).
    /// </summary>
    public static Vector3 RotateAroundPoint(this Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + Vector3.Transform(point - pivot, rotation);

    /// <summary>From "x,y,z"; zero for any other number of parts.</summary>
    public static Vector3 ToVector3(this string text) =>
        text.Split(',') is [var x, var y, var z] ? new(Parse(x), Parse(y), Parse(z)) : Vector3.Zero;

    /// <summary>From "x,y,z,w"; no rotation for any other number of parts.</summary>
    public static Quaternion ToQuaternion(this string text) =>
        text.Split(',') is [var x, var y, var z, var w] ? new(Parse(x), Parse(y), Parse(z), Parse(w)) : Quaternion.Identity;

    /// <summary>
    /// The invariant culture keeps the point as decimal sign, as the comma already separates the
    /// parts. A part that is no number throws, whereas a wrong count of parts falls back quietly:
    /// "1,2" gives the zero vector, "1,x,3" a FormatException.
    /// </summary>
    private static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
}
