namespace Quon;

/// <summary>Where a device's overlay of the maker's other games would be shown. A desktop has none.</summary>
public static class GamesOverlayManager
{
    public static void SetVisible(bool visible, Color? newsTextColor = null, Color? newsBackgroundColor = null) { }

    public static bool IsVisible() => false;

    /// <summary>Red, green, blue and alpha, as two lower-case digits each.</summary>
    public static string ToHexString(Color color) =>
        Convert.ToHexStringLower([Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A)]);

    private static byte Channel(float value) => byte.CreateSaturating(value * 255);
}
