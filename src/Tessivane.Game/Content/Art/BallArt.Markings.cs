using static Tessivane.Game.Content.Pigments;

namespace Tessivane.Game.Content;

public static partial class BallArt
{
    /// <summary>Half the width of a stripe, as a share of the radius.</summary>
    private const float StripeReach = 0.66f;

    private static Look Solid(uint rgb) => Spotted(Color.Hex(rgb), Light(0.72f), spotSize: 0.19f);

    private static Look Spotted(Color body, Color spot, float spotSize) => (brush, rotation) =>
    {
        brush.Circle(Vector2.Zero, Radius, body);
        Spots(brush, rotation, Radius, spotSize, spot);
    };

    private static Look Striped(uint rgb, float tilt)
    {
        var stripe = Color.Hex(rgb);
        var axis = new Vector3(Strokes.Polar(tilt, 1), 0);
        return (brush, rotation) =>
        {
            var pole = Seen(axis, rotation);
            var nearPole = pole.Z >= 0 ? pole : -pole;
            brush.Circle(Vector2.Zero, Radius, stripe);
            Cap(brush, -nearPole, stripe);
            Cap(brush, nearPole, stripe);
        };
    }

    /// <summary>A direction on the ball as the player sees it: x right, y down, z out of the screen.</summary>
    private static Vector3 Seen(Vector3 direction, Quaternion rotation)
    {
        var world = Vector3.Transform(direction, rotation);
        return new Vector3(-world.Z, -world.X, world.Y);
    }

    // The edge of a white cap is a circle, seen as an oval. Where that passes behind the ball, the cap also takes in the
    // slice of the disc beyond it: the near cap is the slice and the oval together, the far one the slice less the oval.
    private static void Cap(Brush brush, Vector3 pole, Color stripe)
    {
        var lean = float.Hypot(pole.X, pole.Y);
        var isCut = lean > StripeReach;
        if (!isCut && pole.Z < 0)
            return;

        using var turned = brush.At(Vector2.Zero, Bearing(pole));
        if (isCut)
        {
            var half = float.RadiansToDegrees(MathF.Acos(StripeReach / lean));
            brush.Arc(Radius, -half, 2 * half, width: 0, Paper);
        }

        var edge = Radius * MathF.Sqrt(1 - StripeReach * StripeReach);
        brush.Oval(new(Radius * StripeReach * lean, 0), new(edge * Math.Abs(pole.Z), edge), pole.Z < 0 ? stripe : Paper);
    }

    // Four spots at the corners of a tetrahedron: whichever way a ball rolls, one of them crosses its face.
    private static void Spots(Brush brush, Quaternion rotation, float radius, float size, Color color)
    {
        const float Corner = 0.57735f;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)])
        {
            var spot = Seen(corner * Corner, rotation);
            if (spot.Z <= size)
                continue;

            var fade = Maths.Clamp01((spot.Z - size) * 6);
            var distance = radius * MathF.Sqrt(1 - size * size) * float.Hypot(spot.X, spot.Y);
            using var turned = brush.At(Vector2.Zero, Bearing(spot));
            brush.Oval(new(distance, 0), new Vector2(spot.Z, 1) * size * radius, color.WithAlpha(color.A * fade));
        }
    }

    private static float Bearing(Vector3 seen) => float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.X));
}
