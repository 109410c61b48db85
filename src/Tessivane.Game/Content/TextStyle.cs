/*
 * Holds the shared text presets and the short variations on them. Each variation copies the record
 * and changes one property, so the presets stay as they are and variations can be chained, as in
 * Body.Left.Muted.
 */
namespace Tessivane.Game.Content;

/// <summary>How a text looks. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false, Alignment Align = Alignment.Centre)
{
    public static TextStyle Title { get; } = new(112, Theme.Paper, Bold: true);
    public static TextStyle Headline { get; } = new(64, Theme.Paper, Bold: true);
    public static TextStyle Heading { get; } = new(56, Theme.Paper, Bold: true);
    public static TextStyle Strong { get; } = new(42, Theme.Paper, Bold: true);
    public static TextStyle Body { get; } = new(40, Theme.Paper);
    public static TextStyle Small { get; } = new(34, Theme.Paper.WithAlpha(0.8f));
    public static TextStyle Caption { get; } = new(27, Theme.Grey, Bold: true);
    public static TextStyle Figure { get; } = new(52, Theme.Gold, Bold: true);

    public TextStyle Left => this with { Align = Alignment.Start };
    public TextStyle Right => this with { Align = Alignment.End };
    /// <summary>
    /// Replaces the whole colour, alpha included: Small.Golden loses the 0.8 alpha that Small has.
    /// </summary>
    public TextStyle Golden => this with { Color = Theme.Gold };
    public TextStyle Muted => this with { Color = Theme.Grey };
}
