/*
 * Adds the effects of explosions and collected stars to the item art. Blast and Sparkle keep no
 * state: each paint works out the whole picture from Age, with an eased spread that drives shapes
 * outwards and a remainder, 1 - age, that thins, shrinks or fades them.
 */
using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

public static partial class ItemArt
{
    /// <summary>
    /// Must stay above Heat and Fireball, whose initializers read it: static fields are set in the
    /// order of the text.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xFF8A3D);

    private static readonly SKShader Heat = Shapes.Radial(
        Vector2.Zero, 1, (0.1f, Ember.WithAlpha(0.34f)), (0.55f, Ember.WithAlpha(0.1f)), (1, Ember.WithAlpha(0.04f)));

    private static readonly SKShader Fireball = Shapes.Radial(
        Vector2.Zero, 1, (0.15f, Color.White), (0.4f, Gold), (0.7f, Ember.WithAlpha(0.8f)), (1, Coral.WithAlpha(0)));

    /// <summary>How far a blast reaches.</summary>
    public static Sprite BlastReach { get; } = new(Unit, brush =>
    {
        brush.Circle(Vector2.Zero, 1, Heat);
        for (var angle = 0; angle < 360; angle += 6)
            brush.Line(Strokes.Polar(angle, 1), Strokes.Polar(angle + 3, 1), 0.014f, Amber.WithAlpha(0.7f));
    });

    /// <summary>A fireball, a shock wave that runs out to the full reach, and embers.</summary>
    public static Material Blast { get; } = new(Unit, (brush, values) =>
    {
        const int Embers = 22;
        var age = values.GetFloat(Age);
        var (spread, left) = (Ease.OutExpo(age), 1 - age);
        // The ball swells while spread rises faster than the square of left falls, then shrinks;
        // the 0.01 keeps the scale above zero when left reaches 0.
        using (brush.At(Vector2.Zero, scale: 0.01f + 0.8f * spread * left * left))
            brush.Circle(Vector2.Zero, 1, Fireball);

        brush.Ring(Vector2.Zero, 0.93f * spread, 0.01f + 0.13f * left, Ember.WithAlpha(0.45f * left));
        brush.Ring(Vector2.Zero, spread, 0.004f + 0.035f * left, Gold.WithAlpha(left));
        for (var i = 0; i < Embers; i++)
        {
            // The remainders scatter the embers by up to 10 degrees and vary their reach from 0.55
            // to 0.955. They depend on i alone, so an ember keeps its course from frame to frame:
            // number 3 flies at about 50.1 degrees to 0.595.
            var (angle, reach) = (i * 360f / Embers + i * 37 % 11, (0.55f + i * 7 % 10 * 0.045f) * Ease.OutCubic(age));
            var color = (i % 2 == 0 ? Gold : Ember).WithAlpha(left);
            brush.Line(Strokes.Polar(angle, reach), Strokes.Polar(angle, reach + 0.16f * left), 0.004f + 0.026f * left, color);
        }
    });

    /// <summary>A star that bursts into small ones.</summary>
    public static Material Sparkle { get; } = new(Unit, (brush, values) =>
    {
        var age = values.GetFloat(Age);
        var (spread, left) = (Ease.OutCubic(age), 1 - age);
        brush.Ring(Vector2.Zero, 0.6f + 1.2f * spread, 0.01f + 0.14f * left, Gold.WithAlpha(left));
        for (var i = 0; i < 10; i++)
        {
            // Even stars are the large gold ones and start straight up, so they fly out along the
            // five points of StarShape; small pale ones go between.
            var (reach, size, color) = i % 2 == 0 ? (2.3f, 0.4f, Gold) : (1.5f, 0.24f, Paper);
            using var flung = brush.At(Strokes.Polar(36 * i - 90, reach * spread), 200 * age, size * left);
            brush.Fill(StarShape, color);
        }
    });
}
