using System.Runtime.CompilerServices;

namespace Tessivane.Engine;

/// <summary>A piece of vector art that fills <paramref name="Size"/> about the origin, and always looks the same.</summary>
public sealed record Sprite(Vector2 Size, Action<Brush> Paint)
{
    public static Sprite Square { get; } = new(Vector2.One, brush => brush.Box(new Rect(-0.5f, -0.5f, 1, 1), 0, Color.White));
    public static Sprite Disc { get; } = new(Vector2.One, brush => brush.Circle(Vector2.Zero, 0.5f, Color.White));

    /// <summary>A sprite whose art is kept as an image: for costly art that lies still under what changes near it.</summary>
    /// <param name="subPixelSteps">See <see cref="KeptArt.SubPixelSteps"/>.</param>
    public static Sprite Kept(Vector2 size, Action<Brush> paint, int subPixelSteps = 0)
    {
        var art = new KeptArt(size, paint) { SubPixelSteps = subPixelSteps };
        return new(size, brush => brush.Draw(art));
    }
}

/// <summary>Draws a sprite: at its own size in the world, and scaled to fit on a widget.</summary>
public sealed class SpriteRenderer : Renderer
{
    public required Sprite Sprite { get; set; }

    internal override float MeasureWidth() => Sprite.Size.X;

    internal override float MeasureHeight(float width) => width * Sprite.Size.Y / Sprite.Size.X;

    // The sprite itself, not its value: two sprites of one size whose art captures nothing have the same value's hash,
    // as their art's only target is the same instance, which would leave a swap between them undrawn.
    protected internal override int Look() => RuntimeHelpers.GetHashCode(Sprite);

    protected internal override void Draw(Brush brush, Rect? area)
    {
        using var fitted = brush.At(Vector2.Zero, scale: area?.ScaleToHold(Sprite.Size) ?? 1);
        Sprite.Paint(brush);
    }
}
