/*
 * Shows a symbol on two labels and switches its whole object on or off. SetText also undoes Hide,
 * so one object can serve again and again.
 */
namespace Tessivane.Game;

/// <summary>One symbol of the row, with an optional grey one behind it.</summary>
public sealed class RewardsText : Component
{
    public const string SECONDARY_COLOR = "929BA1FF";

    public required Label primaryText { get; init; }
    public required Label secondaryText { get; init; }

    public static string SecondaryTextFormat(string secondary) => $"<color=#{SECONDARY_COLOR}>{secondary}</color>";

    public void SetText(string primary, string secondary)
    {
        // Without a primary symbol the grey one moves to the primary label, and the secondary
        // label is emptied.
        var grey = SecondaryTextFormat(secondary);
        (primaryText.Text, secondaryText.Text) = primary == "" ? (grey, "") : (primary, grey);
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;
}
