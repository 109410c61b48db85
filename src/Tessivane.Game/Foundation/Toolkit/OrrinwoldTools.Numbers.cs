namespace Orrinwold;

/// <summary>Small stateless functions for numbers, vectors, colours, texts, lists and scene objects.</summary>
public static partial class OrrinwoldTools
{
    /// <summary>The power of the game's own fades and glides, which answer at once and settle softly.</summary>
    public const float QuickStart = 0.7f;

    /// <summary>Eases in and out as <paramref name="time"/> goes from 0 to 1. A power above 1 starts more slowly.</summary>
    public static float SinInterpolation(float start, float end, float time, float power = 1)
    {
        if (time is < 0 or >= 1)
            return time < 0 ? start : end;

        var amount = MathF.Pow(MathF.Sin((time - 0.5f) * MathF.PI) * 0.5f + 0.5f, power);
        return amount * end + (1 - amount) * start;
    }

    public static Vector3 SinInterpolation(Vector3 start, Vector3 end, float time, float power = 1) =>
        Vector3.Lerp(start, end, SinInterpolation(0, 1, time, power));

    public static Color SinInterpolation(Color start, Color end, float time, float power = 1) =>
        Color.Lerp(start, end, SinInterpolation(0, 1, time, power));

    /// <summary>Swings from <paramref name="b"/> at whole amounts to <paramref name="a"/> halfway between them.</summary>
    public static float Oscillate(float a, float b, float amount) => Maths.Lerp(a, b, MathF.Cos(amount * MathF.Tau) * 0.5f + 0.5f);

    public static Color Oscillate(Color a, Color b, float amount) => Color.Lerp(a, b, Oscillate(0, 1, amount));

    public static float Smooth(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float SmoothStep(float a, float b, float x) => Smooth((x - a) / (b - a));

    /// <summary>Linear, with <paramref name="t"/> held to 0..1.</summary>
    public static float SmoothLerp(float a, float b, float t) => Maths.Lerp(a, b, t);

    public static float WrapAngle(float radians) => Wrap(radians, MathF.Tau);

    public static float WrapDegrees(float degrees) => Wrap(degrees, 360);

    /// <summary>Noise between -1 and 1 that is always the same for a seed.</summary>
    public static float GetRandom(Vector3 seed) => MathF.Sin(Vector3.Dot(seed, new(12.9898f, 78.233f, 45.5432f))) * 43758.547f % 1;

    public static float GetRandom(Vector2 seed) => GetRandom(new Vector3(seed, 0));

    public static float GetRandom(float value, float seed) => GetRandom(new Vector2(value, seed));

    public static Color NewAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static string ToHexString(this Color color) => $"{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";

    public static Color RandomColor() => new(App.Random.Value(), App.Random.Value(), App.Random.Value());

    private static float Wrap(float value, float turn)
    {
        // The rest of a tiny negative value rounds up to the whole turn.
        var rest = value - MathF.Floor(value / turn) * turn;
        return rest < turn ? rest : 0;
    }
}
