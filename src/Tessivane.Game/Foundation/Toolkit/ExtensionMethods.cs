namespace Tessivane.Game;

public static class ExtensionMethods
{
    /// <summary>Maps the first range onto the second, and carries on beyond their ends.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static float RemapClamped(this float value, float from1, float to1, float from2, float to2) =>
        Math.Min(Math.Max(value, from1), to1).Remap(from1, to1, from2, to2);
}
