using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

public static partial class Ui
{
    /// <summary>A fixed text, given in English. The scene is built anew when the language changes.</summary>
    public static Label Text(string english, TextStyle style) => Value(style, english.Localize());

    /// <summary>A text that behaviour fills in.</summary>
    public static Label Value(TextStyle style, string text = "") =>
        new Widget().Add(new Label { Text = text, FontSize = style.Size, Color = style.Color, Bold = style.Bold, Align = style.Align });

    /// <summary>A small heading in capitals.</summary>
    public static Label Caption(string english, TextStyle? style = null) =>
        Value(style ?? TextStyle.Caption, english.Localize().ToUpperInvariant());

    /// <summary>A figure over its caption, as on a mode's tile. Several share a row evenly.</summary>
    public static Widget Stat(string caption, Component fillsIn) => Column(gap: 0).Flexible().With(
        Value(TextStyle.Figure.Left).Sized(height: 64).With(fillsIn),
        Caption(caption, TextStyle.Caption.Left with { Color = TextStyle.Small.Color }).Sized(height: 36));

    /// <summary>A caption on the left and its value on the right, over a thin line.</summary>
    public static Widget Line(string caption, IScenePart value) => Column(gap: 0).With(
        Row().Sized(height: 86).With(Text(caption, TextStyle.Body.Left.Muted).Flexible(), value),
        Rule());
}
