using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

/// <summary>
/// Builds the art of one cue from the tip down, each mark over the ones before. Places are given as a distance from the
/// tip and a side, which runs from -1 at the left edge to 1 at the right.
/// </summary>
/// <param name="bend">How far the wood strays sideways at each distance from the tip.</param>
internal sealed class CueStick(Func<float, float>? bend = null)
{
    private const float TipRadius = 0.115f;
    private const float ButtRadius = 0.31f;
    private const float TipEnd = 0.2f;
    private const float FerruleEnd = 0.7f;
    private const float BendStep = 0.4f;

    private readonly List<(SKPath Shape, Color Color)> marks = [];

    public CueStick Band(float from, float to, uint rgb) => Strip(from, to, -1, 1, Color.Hex(rgb));

    /// <summary>Thin bands, one at each distance.</summary>
    public CueStick Rings(uint rgb, float width, params float[] distances) =>
        distances.Aggregate(this, (cue, at) => cue.Band(at - width / 2, at + width / 2, rgb));

    /// <summary>A spliced point, as wide as the cue at its foot.</summary>
    public CueStick Point(float apex, float foot, uint rgb) => Add(Shapes.Polygon(At(apex, 0), At(foot, 1), At(foot, -1)), Color.Hex(rgb));

    public CueStick Diamonds(uint rgb, float length, params float[] distances) => distances.Aggregate(this, (cue, at) => cue.Add(
        Shapes.Polygon(At(at - length / 2, 0), At(at, 0.62f), At(at + length / 2, 0), At(at, -0.62f)), Color.Hex(rgb)));

    /// <summary>Slanted turns of a ribbon, which take the colours in rotation.</summary>
    public CueStick Spiral(float from, float to, int turns, params uint[] colors)
    {
        var pitch = (to - from) / (turns + 0.5f);
        for (var turn = 0; turn < turns; turn++)
        {
            var at = from + turn * pitch;
            var ribbon = Shapes.Polygon(At(at, 1), At(at + pitch / 2, 1), At(at + pitch * 1.5f, -1), At(at + pitch, -1));
            Add(ribbon, Color.Hex(colors[turn % colors.Length]));
        }

        return this;
    }

    public CueStick Inlay(uint rgb, params (float Distance, float Side)[] corners) =>
        Add(Shapes.Polygon(corners.Select(corner => At(corner.Distance, corner.Side))), Color.Hex(rgb));

    public CueStick Dot(float distance, float side, float radius, uint rgb) => Add(Disc(At(distance, side), radius), Color.Hex(rgb));

    /// <summary>A flower of five petals on the centre line.</summary>
    public CueStick Flower(float distance, uint petals, uint heart)
    {
        for (var angle = -90; angle < 270; angle += 72)
            Add(Disc(At(distance, 0) + Strokes.Polar(angle, 0.135f), 0.088f), Color.Hex(petals));
        return Dot(distance, 0, 0.07f, heart);
    }

    /// <summary>Fits the tip, the ferrule and the bumper, and lights the cue from the left.</summary>
    public Sprite Finish(uint tip = 0x6FB3CF, uint ferrule = 0xF4F1E8, uint bumper = 0x14141C)
    {
        const float Length = CueArt.Length;
        var wood = marks.ToList();
        marks.Clear();
        Strip(TipEnd, Length, -0.2f, 2.1f, Shade(0.2f)).Dot(Length - 0.14f, 0, ButtRadius * 0.85f, bumper);
        marks.AddRange(wood);
        Dot(TipRadius, 0, TipRadius, tip).Band(TipRadius, TipEnd + 0.05f, tip).Band(TipEnd, FerruleEnd, ferrule);
        Strip(TipEnd, Length, -0.62f, -0.22f, Light(0.2f)).Strip(TipEnd, Length, 0.45f, 1, Shade(0.17f));

        // Kept as an image: at rest the stick is drawn again wherever it merely meets a pulsing button. It is drawn at half
        // pixels, so that a stick drawn back or sliding in with its table finds an image at every step.
        return Sprite.Kept(new(1, 2 * Length), brush =>
        {
            foreach (var (shape, color) in marks)
                brush.Fill(shape, color);
        }, subPixelSteps: 2);
    }

    private static SKPath Disc(Vector2 centre, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(centre.X, centre.Y, radius);
        return builder.Detach();
    }

    private CueStick Add(SKPath shape, Color color)
    {
        marks.Add((shape, color));
        return this;
    }

    private Vector2 At(float distance, float side) =>
        new((bend?.Invoke(distance) ?? 0) + side * float.Lerp(TipRadius, ButtRadius, distance / CueArt.Length), distance);

    // A bent strip is cut into convex pieces, which draw much faster. Opaque pieces overlap, or their seams would show.
    private CueStick Strip(float from, float to, float left, float right, Color color)
    {
        var steps = bend is null ? 1 : (int)MathF.Ceiling((to - from) / BendStep);
        var length = (to - from) / steps;
        for (var step = 0; step < steps; step++)
        {
            var start = from + step * length;
            var end = Math.Min(to, start + length + (color.A < 1 ? 0 : 0.06f));
            Add(Shapes.Polygon(At(start, left), At(start, right), At(end, right), At(end, left)), color);
        }

        return this;
    }
}
