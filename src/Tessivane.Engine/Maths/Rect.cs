/*
 * Describes a rectangle by a corner and a size, and by Insets the margins that Inset cuts from its
 * sides.
 */
namespace Tessivane.Engine;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// The near edges are inside and the far ones outside: a width of 4 around 0 holds -2 but not
    /// 2.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The scale at which something of a size just fits inside.</summary>
    internal float ScaleToHold(Vector2 size) => Math.Min(Width / size.X, Height / size.Y);

    /// <summary>
    /// Nothing is clamped: insets of 10 turn a width of 100 into 80, but 15 into -5, which contains
    /// no point.
    /// </summary>
    public Rect Inset(Insets by) => new(X + by.Left, Y + by.Top, Width - by.Horizontal, Height - by.Vertical);
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);
}
