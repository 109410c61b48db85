/*
 * Judges by proportion alone, so a screen of any size or make counts once its ratio is close
 * enough.
 */
namespace Tessivane.Game;

/// <summary>Tells the shape of the screen by its width over its height.</summary>
public static class Platform
{
    /// <summary>
    /// Under half the 0.032 between isiPhone and isiPad11, the closest pair, so no screen matches
    /// both.
    /// </summary>
    private const float Tolerance = 0.01f;

    public static bool isiPhone => HasRatio(0.6666667f);
    public static bool isiPhoneTall => HasRatio(0.5622189f);
    public static bool isiPhoneX => HasRatio(0.46182266f);
    public static bool isiPad => HasRatio(0.75f) || HasRatio(0.74963397f) || isiPad11;
    public static bool isiPad11 => HasRatio(0.69849247f);

    public static float AspectRatio => App.Screen.X / App.Screen.Y;

    private static bool HasRatio(float ratio) => Math.Abs(AspectRatio - ratio) < Tolerance;
}
