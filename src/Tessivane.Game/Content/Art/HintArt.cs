/*
 * Composes each hint's picture from art made elsewhere, on a rounded square of cloth 100 units
 * wide with its origin in the middle. OnCloth paints the cloth first and then calls the picture's
 * own painter, which places pockets, balls and signs in cloth units through the helpers below.
 * What is painted later lies on top, so the order of calls within a picture matters.
 */
using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

/// <summary>The little picture beside each hint: a patch of cloth that shows what the hint is about.</summary>
public static class HintArt
{
    public static Sprite GoldenPocket { get; } = OnCloth(brush => Pocket(brush, Vector2.Zero, 36, "x10", Gold));

    public static Sprite Multipliers { get; } = OnCloth(brush =>
    {
        Pocket(brush, new(-22, 21), 21, "x2", Paper);
        Pocket(brush, new(16, -15), 27, "x10", Gold);
    });

    public static Sprite Scoring { get; } = OnCloth(brush =>
    {
        Pocket(brush, new(18, -18), 25, "x6", Paper);
        Ball(brush, new(-21, 21), 42, 7);
    });

    public static Sprite RingTurns { get; } = OnCloth(brush =>
    {
        Whirl(brush);
        Pocket(brush, Vector2.Zero, 25, "x10", Gold);
    });

    public static Sprite LifeLost { get; } = OnCloth(brush =>
    {
        Place(brush, ControlArt.LifeBall, Vector2.Zero, 72);
        Place(brush, ControlArt.LifeCross, Vector2.Zero, 46);
    });

    public static Sprite EightBall { get; } = OnCloth(brush =>
    {
        Whirl(brush);
        Ball(brush, Vector2.Zero, 52, 8);
    });

    public static Sprite DragOutside { get; } = OnCloth(brush =>
    {
        // Ring and ball share a centre, with the ring underneath; the hand comes last so that
        // nothing hides it.
        Place(brush, ControlArt.BlockerRing, new(-14, -14), 11.5f);
        Place(brush, ControlArt.LifeBall, new(-14, -14), 20);
        Place(brush, ControlArt.Hand, new(17, 10), 14);
    });

    public static Sprite LowestBall { get; } = OnCloth(brush =>
    {
        brush.Ring(Vector2.Zero, 37, 5, Gold);
        Ball(brush, Vector2.Zero, 56, 4);
    });

    private static Sprite OnCloth(Action<Brush> paint) => new(new(100), brush =>
    {
        brush.Box(Rect.Around(Vector2.Zero, new(100)), 26, Theme.StandardRun);
        paint(brush);
    });

    private static void Place(Brush brush, Sprite sprite, Vector2 centre, float scale)
    {
        // The scale turns the sprite's own units into cloth units, and holds until the method
        // returns, so the next thing placed starts from the cloth's origin again.
        using var placed = brush.At(centre, scale: scale);
        sprite.Paint(brush);
    }

    private static void Pocket(Brush brush, Vector2 centre, float radius, string multiplier, Color color)
    {
        brush.Circle(centre, radius, Hole);
        // The colour alone decides on the ring, not the multiplier: "x10" in Paper would get none.
        if (color == Gold)
            brush.Ring(centre, radius, 0.12f * radius, Gold);
        brush.Text(multiplier, centre, 0.85f * radius, color, bold: true);
    }

    private static void Ball(Brush brush, Vector2 centre, float size, int number)
    {
        Place(brush, BallArt.Plain(number), centre, size);
        brush.Text(number.Plain(), centre, 0.58f * size, number == OtherBalls.EightBall ? Paper : Ink, bold: true);
    }

    private static void Whirl(Brush brush)
    {
        for (var angle = 0; angle < 360; angle += 60)
        {
            // Six chevrons stand 38 from the middle, each turned half a circle from its outward
            // direction, so that they face the other way along the radius.
            using var placed = brush.At(Strokes.Polar(angle, 38), angle + 180, 11);
            ControlArt.Chevron.Paint(brush);
        }
    }
}
