/*
 * Draws the six patterns that Backdrop paints over its wash. Each works out its picture from the
 * seconds it is given and keeps nothing between frames, so a time that stays at zero gives a still
 * picture. Cycle wraps the drifts, and the tiled patterns move by exactly one repeat per cycle, or
 * the wrap would show as a jump. Repeated shapes are built once as static fields and only placed
 * anew.
 */
using SkiaSharp;

namespace Tessivane.Game.Content;

public static partial class Backgrounds
{
    private const float WaveLength = 6;

    /// <summary>
    /// Radii run from 4.6 to 62.1, because the far corner of the area can lie 61.6 from the
    /// drifting centre.
    /// </summary>
    private static readonly Mesh[] ArcBands = [.. Enumerable.Range(2, 26).Select(ring => ArcBand(ring * 2.3f))];
    private static readonly Mesh Wave = Mesh.Ribbon(102, WaveEdges, Color.Hex(0x5FD0E6, 0.055f));
    private static readonly SKPath Ray = Shapes.Polygon(Vector2.Zero, Strokes.Polar(-3.75f, 30), Strokes.Polar(3.75f, 30));

    private static void Arcs(Brush brush, double seconds)
    {
        // The centre rests 2 outside the bottom left corner and drifts by at most 2 each way, so
        // the cut ends of the quarter rings stay out of view.
        var drift = new Vector2(Swing(seconds, 47), -Swing(seconds, 31)) * 2;
        using var placed = brush.At(new Vector2(-HalfWidth - 2, HalfHeight + 2) + drift);
        foreach (var band in ArcBands)
            band.Paint(brush);
    }

    private static void Stars(Brush brush, double seconds)
    {
        for (var i = 0; i < 260; i++)
        {
            var (place, nearness) = (Scatter(i), Hash(i));
            // Nearer stars are larger and also cross faster, in about 160 seconds against 420 for
            // the farthest.
            var centre = Area.Min + Area.Size * place with { X = Cycle(seconds, 420 - 260 * nearness, place.X) };
            var twinkle = 0.36f + 0.18f * Swing(seconds, 3 + i % 4, place.Y * 9);
            var color = (i % 5 == 0 ? Pigments.Gold : Color.Hex(0xC4D2FF)).WithAlpha(twinkle);
            brush.Circle(centre, 0.03f + 0.05f * nearness, color);
            if (i % 11 == 0)
            {
                brush.Oval(centre, new(0.34f, 0.025f), color);
                brush.Oval(centre, new(0.025f, 0.34f), color);
            }
        }
    }

    private static void Tide(Brush brush, double seconds)
    {
        for (var row = 0; row < 24; row++)
        {
            // The ribbon is one wave longer than the area is wide, so even when slid a full wave,
            // to start at -22, it still reaches the right edge at 16.
            var x = -HalfWidth - WaveLength * Cycle(seconds, 16 + row % 3 * 5, row * 0.18f);
            using var placed = brush.At(new(x, -HalfHeight + 2 * row + 0.15f * Swing(seconds, 8, row * 0.12f)));
            Wave.Paint(brush);
        }
    }

    private static void Argyle(Brush brush, double seconds)
    {
        const float Spacing = 3.2f;
        const float Reach = 32;
        for (var side = -1; side <= 1; side += 2)
        {
            // Bands 3.2 apart and tilted by 55 degrees lie 3.2 / cos 55, about 5.58, apart
            // vertically, so a shift of that much brings the pattern back onto itself.
            using var slanted = brush.At(new(0, Cycle(seconds, 26) * Spacing / MathF.Cos(float.DegreesToRadians(55))), 55 * side);
            for (var y = -Reach; y < Reach; y += Spacing)
            {
                brush.Box(new Rect(-Reach - 4, y, 2 * Reach + 8, Spacing / 2), 0, Color.Hex(0xC08CF0, 0.035f));
                brush.Box(new Rect(-Reach - 4, y + Spacing * 0.75f - 0.02f, 2 * Reach + 8, 0.04f), 0, Pigments.Gold.WithAlpha(0.07f));
            }
        }
    }

    private static void Rays(Brush brush, double seconds)
    {
        const int Spacing = 15;
        for (var angle = 0; angle < 360; angle += Spacing)
        {
            // After a turn of one spacing each ray lies where its neighbour began.
            using var turned = brush.At(Vector2.Zero, angle + Spacing * Cycle(seconds, 14));
            brush.Fill(Ray, Color.Hex(0xFF9A7A, 0.05f));
        }
    }

    private static void Bubbles(Brush brush, double seconds)
    {
        const float Margin = 2;
        for (var i = 0; i < 90; i++)
        {
            var (place, nearness) = (Scatter(i), Hash(i));
            var radius = 0.3f + 1.4f * nearness * nearness;
            // The margin of 2 exceeds the largest radius, just under 1.7, so a bubble wraps from
            // top to bottom out of sight.
            var centre = new Vector2(
                Area.X + Area.Width * place.X + 0.4f * Swing(seconds, 9 + i % 5, nearness),
                (HalfHeight + Margin) * (1 - 2 * Cycle(seconds, 220 - 120 * nearness, place.Y)));
            brush.Circle(centre, radius, Color.Hex(0x6FE6C8, 0.04f));
            brush.Ring(centre, radius, 0.05f, Color.Hex(0x6FE6C8, 0.08f));
        }
    }

    private static Mesh ArcBand(float radius) => Mesh.Ribbon(
        28, along => (Strokes.Polar(-90 * along, radius), Strokes.Polar(-90 * along, radius + 0.82f)), Color.Hex(0x78B4E6, 0.05f));

    private static (Vector2, Vector2) WaveEdges(float along)
    {
        var x = along * (2 * HalfWidth + WaveLength);
        var y = 0.42f * MathF.Sin(x / WaveLength * MathF.Tau);
        return (new(x, y), new(x, y * 0.6f + 0.72f));
    }
}
