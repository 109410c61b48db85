namespace Tessivane.Game.Content;

/// <summary>
/// A move of the pointer as the tutorial's hand acts it out, over and over. <paramref name="Path"/> gives the fingertip,
/// in world units with y down, from 0 at the press to 1 at the release; a flick follows through beyond that.
/// </summary>
public sealed record Gesture(float HeldSeconds, Func<float, Vector2> Path)
{
    private const float FadeSeconds = 0.3f;
    private const float PressAt = 0.6f;
    private const float LingerSeconds = 0.7f;
    private const float RestSeconds = 0.3f;
    private const float RippleSeconds = 0.45f;
    private const float HandSize = 1.15f;
    private const int TrailDots = 14;

    private static readonly Easing Swipe = Ease.Through((0, 0), (0.25f, 0), (0.7f, 0.07f), (1.2f, -1));

    /// <summary>About the cue ball, from the first aim round to the rack.</summary>
    public static Gesture Aim { get; } = new(1.7f, t => Strokes.Polar(float.Lerp(-57, -93, Ease.InOutSine(Math.Min(t, 1))), 7.2f));

    public static Gesture Click { get; } = new(0.25f, _ => Vector2.Zero);

    /// <summary>About the middle of a power bar: a hold on the cue, a little way back, and up.</summary>
    public static Gesture Flick { get; } = new(1.1f, t => new Vector2(0, 6.5f + 12.5f * Swipe(t)));

    private float ReleaseAt => PressAt + HeldSeconds;

    public void Draw(Brush brush, float seconds)
    {
        var end = ReleaseAt + LingerSeconds;
        var time = seconds % (end + RestSeconds);
        var progress = Math.Max(0, (time - PressAt) / HeldSeconds);
        var pressure = Maths.Clamp01(Math.Min(time - PressAt + 0.1f, ReleaseAt + 0.1f - time) / 0.1f);
        var fingertip = Path(progress);

        using var faded = brush.At(Vector2.Zero);
        brush.Tint = brush.Tint.WithAlpha(brush.Tint.A * Maths.Clamp01(Math.Min(time, end - time) / FadeSeconds));
        DrawTrail(brush, Math.Min(progress, 1));
        DrawRipple(brush, Path(0), time - PressAt);
        brush.Circle(fingertip, 0.6f * pressure, Pigments.Gold.WithAlpha(0.85f));

        using var hand = brush.At(fingertip + new Vector2(0.2f, 0.25f) * (1 - pressure), scale: HandSize * (1.12f - 0.12f * pressure));
        ControlArt.Hand.Paint(brush);
    }

    private static void DrawRipple(Brush brush, Vector2 centre, float age)
    {
        if (age / RippleSeconds is > 0 and < 1 and var spread)
            brush.Ring(centre, 0.6f + 1.1f * Ease.OutCubic(spread), 0.14f, Pigments.Paper.WithAlpha(1 - spread));
    }

    private void DrawTrail(Brush brush, float progress)
    {
        for (var dot = 1; dot < TrailDots && progress > 0; dot++)
        {
            var along = (float)dot / TrailDots;
            brush.Circle(Path(progress * along), 0.07f + 0.12f * along, Pigments.Gold.WithAlpha(0.25f + 0.55f * along));
        }
    }
}
