using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

/// <summary>The balls, one unit across. Their markings roll with <see cref="RotationValue"/>; the numbers are labels on top.</summary>
public static partial class BallArt
{
    public const string RotationValue = "_Rotation";
    public const string SinkingValue = "_Antialias";

    private const float Radius = 0.5f;
    private const float ShadowRadius = 0.58f;
    private const float SinkingOnCloth = 0.05f;
    private const float SinkingInPocket = 0.5f;

    /// <summary>The world rotation at which a ball's mesh is held, and against which its roll is measured.</summary>
    private static readonly Quaternion MeshRotation = Maths.Euler(90, 0, 0);

    /// <summary>How a ball lies in the rack, which is also how it sits for its portrait.</summary>
    private static readonly Quaternion Racked = Maths.Euler(90, 0, 90);

    private static readonly Color Ivory = Color.Hex(0xFBF9F2);
    private static readonly Vector2 ShadowOffset = new(0.05f, 0.09f);
    private static readonly SKShader Shadow = Shapes.Radial(ShadowOffset, ShadowRadius, (0.72f, Shade(0.36f)), (1, Shade(0)));

    private static readonly SKShader Gloss = Shapes.Radial(
        new(-0.17f, -0.2f), 0.78f, (0, Light(0.4f)), (0.2f, Light(0.2f)), (0.52f, Light(0)), (0.52f, Shade(0)), (0.8f, Shade(0.12f)),
        (1, Shade(0.32f)));

    // The shadow and the light do not roll, and their soft gradients cost more than all the rest of a rolling ball:
    // they are kept as images, at the nearest quarter of a pixel, which no eye can tell from where the ball lies.
    private static readonly KeptArt ShadowArt = new(new(2 * (ShadowRadius + ShadowOffset.Length())), brush => brush.Circle(ShadowOffset, ShadowRadius, Shadow))
    {
        SubPixelSteps = 4,
    };

    private static readonly KeptArt GlossArt = new(new(2 * Radius), brush => brush.Circle(Vector2.Zero, Radius, Gloss)) { SubPixelSteps = 4 };

    private static readonly Look CueLook = Spotted(Ivory, Color.Hex(0xE2574F, 0.7f), spotSize: 0.12f);

    private static readonly (int Number, Look Look)[] Looks =
    [
        (2, Solid(0x6295F5)), (3, Solid(0xF66A65)), (4, Solid(0xB18FF0)), (6, Solid(0x96DA6E)), (7, Solid(0xDE9A62)),
        (8, Spotted(Color.Hex(0x171922), Light(0.3f), spotSize: 0.19f)),
        (9, Striped(0xF9D050, tilt: 25)), (10, Striped(0x6CC8F2, tilt: -20)), (12, Striped(0xF59AD2, tilt: -68)),
        (13, Striped(0xFF9A42, tilt: 18)),
        (OtherBalls.DEATH_BALL_ID, Death), (OtherBalls.POISON_BALL_ID, Poison), (OtherBalls.SUPER_BALL_ID, Heavy),
    ];

    /// <summary>Paints a ball's body and markings, without light or shadow.</summary>
    private delegate void Look(Brush brush, Quaternion rotation);

    /// <summary>Balls 2 (and 5), 3, 4, 6, 7, 8, 9, 10, 12 and 13, then the death, poison and heavy balls.</summary>
    public static IReadOnlyList<Material> Materials { get; } = [.. Looks.Select(ball => Rolling(ball.Look))];

    public static Material CueBall { get; } = Rolling(CueLook);

    /// <summary>A white ball at rest with no markings.</summary>
    public static Sprite Blank { get; } = Still((brush, _) => brush.Circle(Vector2.Zero, Radius, Ivory));

    private static Dictionary<int, Sprite> Portraits { get; } = Looks.ToDictionary(ball => ball.Number, ball => Still(ball.Look));

    /// <summary>A ball at rest, without its number, for cards and menus. A number that no ball has gives a blank one.</summary>
    public static Sprite Plain(int number) => Portraits.GetValueOrDefault(number == 5 ? 2 : number, Blank);

    /// <summary>The ball's world rotation from the vector that its material is given; the identity while that is unset.</summary>
    private static Quaternion WorldRotation(Vector4 encoded) => encoded == Vector4.Zero
        ? Quaternion.Identity
        : MeshRotation * Quaternion.Normalize(new Quaternion(-encoded.X, -encoded.Y, encoded.Z, -encoded.W));

    private static Material Rolling(Look look) => new(Vector2.One, (brush, values) =>
    {
        var sunk = Maths.Clamp01((values.GetFloat(SinkingValue) - SinkingOnCloth) / (SinkingInPocket - SinkingOnCloth));

        // A ball's mesh lies a quarter turn short of upright, which would put the light and the roll on the wrong side.
        using var upright = brush.At(Vector2.Zero, degrees: 90);
        Paint(brush, look, WorldRotation(values.GetVector(RotationValue)), sunk);
    })
    { KeptAtRest = true };

    private static Sprite Still(Look look) => new(Vector2.One, brush => Paint(brush, look, Racked, sunk: 0));

    private static void Paint(Brush brush, Look look, Quaternion rotation, float sunk)
    {
        brush.Draw(ShadowArt);
        look(brush, rotation);
        brush.Draw(GlossArt);
        if (sunk > 0)
            brush.Circle(Vector2.Zero, Radius + 0.01f, Hole.WithAlpha(0.9f * sunk));
    }
}
