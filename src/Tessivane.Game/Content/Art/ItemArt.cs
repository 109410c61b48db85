using SkiaSharp;
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

/// <summary>The things that side bets put on the table, each drawn for a radius of 1.</summary>
public static partial class ItemArt
{
    /// <summary>The value of a material that runs from 0 to 1 as an effect plays.</summary>
    public const string Age = "age";

    private static readonly Vector2 Unit = new(2);
    private static readonly Vector2 ShadowOffset = new(0.06f, 0.14f);
    private static readonly Color Steel = Color.Hex(0xC3C8D4);
    private static readonly Color Amber = Color.Hex(0xFFB83D);

    private static readonly SKShader Lid = Shapes.Radial(new(-0.3f, -0.4f), 1.4f, (0, Color.Hex(0x6E7791)), (1, Color.Hex(0x333A52)));
    private static readonly SKShader Dome = Shapes.Radial(new(-0.25f, -0.3f), 1, (0, Color.White), (1, Color.Hex(0x7F869A)));
    private static readonly SKShader Halo = Shapes.Radial(Vector2.Zero, 1.7f, (0.2f, Gold.WithAlpha(0.4f)), (1, Gold.WithAlpha(0)));

    private static readonly SKPath StarShape = Shapes.Polygon(Enumerable.Range(0, 10).Select(StarCorner));
    private static readonly SKPath StarFacet = Shapes.Polygon(Vector2.Zero, StarCorner(0), StarCorner(1));
    private static readonly SKPath Nut = Shapes.Polygon(Enumerable.Range(0, 6).Select(corner => Strokes.Polar(60 * corner, 0.38f)));

    private static readonly SKPath RimStripe = Shapes.Polygon(
        Strokes.Polar(0, 1), Strokes.Polar(11, 1), Strokes.Polar(22, 1), Strokes.Polar(38, 0.75f), Strokes.Polar(16, 0.75f));

    // Four of them sway on a table at once, frame after frame: each part is kept as an image.
    private static readonly KeptArt HaloArt = new(new(3.4f), brush => brush.Circle(Vector2.Zero, 1.7f, Halo));

    // The sway moves the points of a star by a tenth of a pixel from one step to the next.
    private const int SwaySteps = 24;

    private static readonly KeptArt[] StarBodies = [.. Enumerable.Range(-SwaySteps, 2 * SwaySteps + 1).Select(step => StarBody(step / (float)SwaySteps))];

    /// <summary>The colour of what a ball bounces off: walls, and the rubber of posts.</summary>
    public static Color Ice { get; } = Color.Hex(0x7FE7F2);

    /// <summary>A barred lid over a pocket.</summary>
    public static Sprite Plug { get; } = new(Unit, brush =>
    {
        brush.Circle(ShadowOffset / 2, 1.04f, Shade(0.35f));
        brush.Circle(Vector2.Zero, 1, Amber);
        for (var angle = 0; angle < 360; angle += 45)
        {
            using var turned = brush.At(Vector2.Zero, angle);
            brush.Fill(RimStripe, Hole);
        }

        brush.Circle(Vector2.Zero, 0.8f, Shade(0.45f));
        brush.Circle(Vector2.Zero, 0.76f, Lid);
        using var small = brush.At(new(0, -0.02f), scale: 0.82f);
        Icons.Lock.Paint(brush);
    });

    /// <summary>A sprung post. A hit lights it, and the light fades with <see cref="Age"/>.</summary>
    public static Material Post { get; } = new(Unit, (brush, values) =>
    {
        var age = values.GetFloat(Age);
        var light = 1 - age;
        brush.Ring(Vector2.Zero, 1 + 0.9f * Ease.OutCubic(age), 0.05f + 0.25f * light, Gold.WithAlpha(0.8f * light));
        brush.Line(Vector2.Zero, new(0.22f, 0.46f), 2, Shade(0.3f));

        using var sprung = brush.At(Vector2.Zero, scale: 1 + 0.18f * Ease.Punch(age));
        brush.Circle(Vector2.Zero, 1, Color.Lerp(Ice, Gold, light));
        brush.Circle(Vector2.Zero, 0.8f, Color.Lerp(Ink, Amber, light));
        brush.Circle(Vector2.Zero, 0.69f, Dome);
        brush.Fill(Nut, Color.Lerp(Color.Hex(0x4A5270), Color.White, light));
        brush.Circle(Vector2.Zero, 0.14f, Steel);
    });

    /// <summary>The glow that a star stands in. It lies still, so that only the star itself is drawn again as it sways.</summary>
    public static Sprite StarHalo { get; } = new(Unit, brush => brush.Draw(HaloArt));

    /// <summary>It sways and breathes, each star by the phase in its <see cref="Age"/>, over its <see cref="StarHalo"/>.</summary>
    public static Material Star { get; } = new(Unit, (brush, values) =>
    {
        var beat = (float)Math.Sin(App.Time.Now * 2.2 + values.GetFloat(Age) * Math.Tau);
        brush.Draw(StarBodies[(int)MathF.Round(beat * SwaySteps) + SwaySteps]);
    })
    { IsMoving = () => true };

    /// <summary>White, to be tinted by its worth. The dashes of its rim creep round.</summary>
    public static Material Zone { get; } = new(Unit, (brush, _) =>
    {
        const int Dashes = 14;
        brush.Circle(Vector2.Zero, 1, Light(0.26f));
        brush.Ring(Vector2.Zero, 1.03f, 0.1f, Light(0.16f));
        brush.Ring(Vector2.Zero, 0.975f, 0.05f, Color.White);
        var turn = (float)(App.Time.Now * 8 % 360);
        for (var dash = 0; dash < Dashes; dash++)
            brush.Arc(0.84f, turn + dash * 360f / Dashes, 180f / Dashes, 0.04f, Light(0.5f));
    })
    { IsMoving = () => true };

    /// <summary>The more a zone pays, the warmer its light.</summary>
    public static Color ZoneColor(int points) => points switch
    {
        >= 30 => Gold,
        >= 20 => Lime,
        _ => Ice,
    };

    private static KeptArt StarBody(float beat) => new(new(2.6f), brush =>
    {
        using var swayed = brush.At(Vector2.Zero, 9 * beat, 1 + 0.06f * beat * beat);
        using (brush.At(ShadowOffset))
            brush.Fill(StarShape, Shade(0.3f));

        brush.Stroke(StarShape, 0.14f, Gold);
        brush.Fill(StarShape, Gold);
        for (var angle = 0; angle < 360; angle += 72)
        {
            using var point = brush.At(Vector2.Zero, angle);
            brush.Fill(StarFacet, Amber);
        }
    })
    { SubPixelSteps = 1 };

    private static Vector2 StarCorner(int index) => Strokes.Polar(36 * index - 90, index % 2 == 0 ? 1.05f : 0.5f);
}
