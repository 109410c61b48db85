/*
 * Compares, scales, blends and samples rectangles, and samples axis-aligned boxes. Screen
 * fractions become pixels through the same Multiply that scales by any factor, and both box
 * overloads end in the one that takes two corners. The random points take their draws from
 * App.Random.
 */
namespace Orrinwold;

/// <summary>A box whose sides lie along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max);

public static partial class OrrinwoldTools
{
    public static bool Approximately(this Rect a, Rect b) => a.Min.Approximately(b.Min) && a.Size.Approximately(b.Size);

    public static Rect Multiply(Rect rect, Vector2 factor) => new(rect.Min * factor, rect.Size * factor);

    /// <summary>From fractions of the screen.</summary>
    public static Rect ToPixels(Rect rect) => Multiply(rect, App.Screen);

    /// <summary>
    /// Two opposite corners are enough, since the sides of both rectangles lie along the axes.
    /// </summary>
    public static bool IsEnclosing(this Rect rect, Rect other) => rect.Contains(other.Min) && rect.Contains(other.Max);

    /// <summary>Edges that touch count.</summary>
    public static bool IsOverlapping(this Rect rect, Rect other) =>
        Vector2.LessThanOrEqualAll(rect.Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, rect.Max);

    /// <summary>
    /// Position and size blend separately, and an amount outside 0..1 gives one of the ends: 1.5
    /// returns b.
    /// </summary>
    public static Rect Lerp(this Rect a, Rect b, float amount) =>
        new(Vector2.Lerp(a.Min, b.Min, Maths.Clamp01(amount)), Vector2.Lerp(a.Size, b.Size, Maths.Clamp01(amount)));

    public static Vector2 RandomPoint(this Rect rect) => new(App.Random.Range(rect.X, rect.Max.X), App.Random.Range(rect.Y, rect.Max.Y));

    public static Vector3 RandomPoint(this Bounds bounds) => RandomPoint(bounds.Min, bounds.Max);

    /// <summary>
    /// Takes three draws in the order X, Y, Z; another order would give other points for the same
    /// generator state.
    /// </summary>
    public static Vector3 RandomPoint(Vector3 min, Vector3 max) =>
        new(App.Random.Range(min.X, max.X), App.Random.Range(min.Y, max.Y), App.Random.Range(min.Z, max.Z));
}
