/*
 * Carries vectors of two, three and four components into stored JSON and back. Each class inherits
 * the components of the smaller one and adds one of its own, so X and Y are held only in the base.
 * Implicit conversions run both ways, which lets callers work with plain vectors and meet the
 * records only where data is kept.
 */
using System.Text.Json.Serialization;

namespace Tessivane.Game;

/// <summary>A vector of two components as a stored record. A missing record converts to the zero vector.</summary>
public class Vector2Element(float x, float y)
{
    /// <summary>
    /// The JSON reader needs this constructor, as it cannot choose between the other two; a
    /// component absent from the text then stays 0.
    /// </summary>
    public Vector2Element() : this(0, 0)
    {
    }

    public Vector2Element(Vector2 value) : this(value.X, value.Y)
    {
    }

    public virtual float X { get; set; } = x;
    public virtual float Y { get; set; } = y;

    [JsonIgnore]
    public Vector2 Value { get => new(X, Y); set => (X, Y) = (value.X, value.Y); }

    public static implicit operator Vector2(Vector2Element? element) => element?.Value ?? default;

    public static implicit operator Vector2Element(Vector2 value) => new(value);

    public override string ToString() => $"[Vector2Element: X={X}, Y={Y}]";
}

/// <summary>A vector of three components as a stored record.</summary>
public class Vector3Element(float x, float y, float z) : Vector2Element(x, y)
{
    public Vector3Element() : this(0, 0, 0)
    {
    }

    public Vector3Element(Vector3 value) : this(value.X, value.Y, value.Z)
    {
    }

    public virtual float Z { get; set; } = z;

    /// <summary>
    /// Hides the base Value instead of overriding it: through a Vector2Element reference, Value
    /// reads and sets X and Y only, and Z stays as it was.
    /// </summary>
    [JsonIgnore]
    public new Vector3 Value { get => new(X, Y, Z); set => (X, Y, Z) = (value.X, value.Y, value.Z); }

    public static implicit operator Vector3(Vector3Element? element) => element?.Value ?? default;

    public static implicit operator Vector3Element(Vector3 value) => new(value);

    public override string ToString() => $"[Vector3Element: X={X}, Y={Y}, Z={Z}]";
}

/// <summary>A vector of four components as a stored record.</summary>
public class Vector4Element(float x, float y, float z, float w) : Vector3Element(x, y, z)
{
    public Vector4Element() : this(0, 0, 0, 0)
    {
    }

    public Vector4Element(Vector4 value) : this(value.X, value.Y, value.Z, value.W)
    {
    }

    public virtual float W { get; set; } = w;

    [JsonIgnore]
    public new Vector4 Value { get => new(X, Y, Z, W); set => (X, Y, Z, W) = (value.X, value.Y, value.Z, value.W); }

    public static implicit operator Vector4(Vector4Element? element) => element?.Value ?? default;

    public static implicit operator Vector4Element(Vector4 value) => new(value);

    public override string ToString() => $"[Vector4Element: X={X}, Y={Y}, Z={Z}, W={W}]";
}

public static class VectorExtensions
{
    /// <summary>
    /// The cast turns a null element into the zero vector, so the result keeps the count and
    /// indexes of the source.
    /// </summary>
    public static List<Vector3> ToVector3List(this IEnumerable<Vector3Element?> elements) =>
        [.. elements.Select(element => (Vector3)element)];
}
