namespace Tessivane.Game;

/// <summary>One queued popup. Its texts are shown as they are, and a button without a label is left out.</summary>
public sealed record PopupInfo(string title, string text, Color color, string responseOneText, string responseTwoText = "")
{
    public Action? okAction { get; init; }

    /// <summary>Gets true for button one; false for button two and the back key.</summary>
    public Action<bool>? responseAction { get; init; }
}
