namespace Tessivane.Game.Content;

/// <summary>The colours and measures that every screen shares. Measures are canvas units.</summary>
public static class Theme
{
    public const float PageWidth = 960;
    public const float Gap = 28;
    public const float Corner = 44;
    public const float ButtonHeight = 108;

    public static Vector2 CanvasSize => new(1080, 1920);

    /// <summary>For what matters now: the x10 pocket, the main button, money.</summary>
    public static Color Gold => Color.Hex(0xFFE69B);

    public static Color Paper => Color.Hex(0xF4F1E8);
    public static Color Grey => Color.Hex(0x929BA1);
    public static Color Ink => Color.Hex(0x141E47);
    public static Color Red => Color.Hex(0xF0625D);
    public static Color Sky => Color.Hex(0x77B2C6);
    public static Color Night => Color.Hex(0x0C122E);

    /// <summary>Dialogs that belong to no mode.</summary>
    public static Color Slate => Color.Hex(0x2A3770);

    /// <summary>Plain buttons and cards, over whatever is behind them.</summary>
    public static Color Glass => Color.White.WithAlpha(0.1f);

    /// <summary>Over the table while a screen is up.</summary>
    public static Color Dim => Night.WithAlpha(0.9f);

    public static Color StandardRun => Color.Hex(0x178573);
    public static Color HighStakes => Color.Hex(0x77223C);
    public static Color InstantTournament => Color.Hex(0x2B5A8F);
    public static Color WeeklyPuzzle => Color.Hex(0x5A4399);
    public static Color NineBall => Color.Hex(0x9A5A24);

    /// <summary>Gold, silver and bronze.</summary>
    public static IReadOnlyList<Color> Medals { get; } = [Color.Hex(0xEFE267), Color.Hex(0xCCE2E2), Color.Hex(0xBAA479)];
}
