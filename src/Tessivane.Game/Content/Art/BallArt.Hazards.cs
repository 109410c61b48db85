using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

// Each of these has a rim, which no scoring ball has, so that they differ in more than colour.
public static partial class BallArt
{
    private const float AuraRadius = 1.05f;
    private const int AuraBubbles = 7;
    private const float InsideRim = 0.41f;

    private static readonly Color Blood = Color.Hex(0xFF3B3B);
    private static readonly Color Venom = Color.Hex(0xF03CF2);

    private static readonly SKShader AuraGlow = Shapes.Radial(
        Vector2.Zero, AuraRadius, (0.44f, Venom.WithAlpha(0)), (0.48f, Venom.WithAlpha(0.95f)), (0.68f, Venom.WithAlpha(0.4f)),
        (1, Venom.WithAlpha(0)));

    /// <summary>The fumes round an armed poison ball. The middle is clear, so it can be drawn over the ball.</summary>
    public static Material PoisonAura { get; } = new(new(2 * AuraRadius), (brush, _) => Fumes(brush)) { IsMoving = () => true };

    private static void Death(Brush brush, Quaternion rotation)
    {
        // The spikes are as pale as bone, or they would be lost on a red cloth.
        for (var turn = 0; turn < 90; turn += 30)
        {
            using var turned = brush.At(Vector2.Zero, turn);
            brush.Box(Rect.Around(Vector2.Zero, new(0.88f)), 0, Paper);
        }

        brush.Circle(Vector2.Zero, Radius, Paper);
        brush.Circle(Vector2.Zero, InsideRim, Color.Hex(0x0E0205));
        Spots(brush, rotation, InsideRim, 0.16f, Blood.WithAlpha(0.4f));
    }

    private static void Poison(Brush brush, Quaternion rotation)
    {
        brush.Circle(Vector2.Zero, Radius, Color.Hex(0x8A1A9C));
        brush.Circle(Vector2.Zero, InsideRim, Acid);
        Spots(brush, rotation, InsideRim, 0.22f, Color.Hex(0x62B81E, 0.75f));
    }

    private static void Heavy(Brush brush, Quaternion rotation)
    {
        brush.Circle(Vector2.Zero, Radius, Color.Hex(0x565C6E));
        brush.Circle(Vector2.Zero, 0.385f, Color.Hex(0xC3C8D4));
        Spots(brush, rotation, 0.385f, 0.17f, Color.Hex(0x7F869A, 0.7f));
        for (var angle = 22.5f; angle < 360; angle += 45)
            brush.Circle(Strokes.Polar(angle, 0.442f), 0.028f, Color.Hex(0xDDE1EA));
    }

    private static void Fumes(Brush brush)
    {
        var now = App.Time.Now;
        var pulse = 0.8f + 0.2f * (float)Math.Sin(now * 6);
        brush.Canvas.DrawCircle(0, 0, AuraRadius, brush.Paint(Light(pulse), shader: AuraGlow));
        for (var i = 0; i < AuraBubbles; i++)
        {
            var age = (float)((now * 0.7 + i * 3.0 / AuraBubbles) % 1);
            var centre = Strokes.Polar(i * 360f / AuraBubbles + age * 40, float.Lerp(0.56f, AuraRadius - 0.05f, age));
            brush.Circle(centre, 0.1f * MathF.Sin(age * MathF.PI), Acid.WithAlpha(1 - age * age));
        }
    }
}
