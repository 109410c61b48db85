namespace Tessivane.Engine;

/// <summary>Maps the fraction of a tween's time to the fraction of its way.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutCubic(float t) => InOut(t, InCubic);

    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutExpo(float t) => 1 - InExpo(1 - t);

    public static float InOutExpo(float t) => InOut(t, InExpo);

    public static float InOutCirc(float t) => InOut(t, static t => 1 - MathF.Sqrt(1 - t * t));

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>Jumps to about 1, swings a few times and dies away, ending where it began.</summary>
    public static float Punch(float t) => 1.75f * float.SinPi(5 * t) * MathF.Pow(1 - t, 6);

    /// <summary>A curve through keys in order of time, level at each of them.</summary>
    public static Easing Through(params (float Time, float Value)[] keys) => t =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < t)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var part = Maths.Clamp01((t - from.Time) / (to.Time - from.Time));
        return float.Lerp(from.Value, to.Value, part * part * (3 - 2 * part));
    };

    private static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    private static float InOut(float t, Easing easeIn) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
