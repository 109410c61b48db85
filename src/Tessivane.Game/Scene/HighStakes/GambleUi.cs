/*
 * Gives the High Stakes screens their common labels and the small jump that marks a change. Figure
 * makes the text component for one statistic, and Bank pairs it with PopOnChange, which compares
 * the label's text each frame and calls Pop when it differs.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The pieces that the screens of High Stakes share.</summary>
internal static class GambleUi
{
    public const string ChipFormat = "^ {0}";

    private const float PopSeconds = 0.35f;

    public static DisplayGambleText Figure(GambleStatType type, string format = ChipFormat) =>
        new() { type = type, optionalTypeFormat = format, localize = false };

    public static Label Bank() => Ui.Value(TextStyle.Figure with { Size = 60 }).Sized(height: 90)
        .With(Figure(GambleStatType.Bank), new PopOnChange());

    /// <summary>Draws the eye: the object jumps to <paramref name="scale"/> and springs back.</summary>
    public static void Pop(SceneObject target, float scale)
    {
        // The scale is set outright and always returns to 1, so a target that rests at another
        // scale would lose it.
        target.LocalScale = new Vector3(scale);
        target.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    public static Widget RewardsRow(float size) => Ui.Row(gap: size * 0.3f, justify: Alignment.Centre).Sized(height: size * 1.6f)
        .With(new RewardsDisplay { rewardsTextPrefab = new(() => RewardSymbol(size)) });

    private static RewardsText RewardSymbol(float size)
    {
        var behind = Symbol(size * 1.7f);
        var symbol = Symbol(size);
        // At size 100 the group is 160 wide, with a symbol of 170 behind one of 100. The negative
        // insets let both labels reach past the group's edges.
        return Ui.Group().Sized(width: size * 1.6f).With(behind.Floated().Inset(-size), symbol.Inset(new Insets(-size, 0)))
            .Add(new RewardsText { primaryText = symbol, secondaryText = behind });

        static Label Symbol(float fontSize)
        {
            var label = Ui.Value(TextStyle.Figure with { Size = fontSize });
            label.SymbolFont = true;
            label.Wrap = false;
            return label;
        }
    }
}

/// <summary>Pops a figure whenever it changes in view.</summary>
internal sealed class PopOnChange : Component
{
    private string? shown;

    /// <summary>
    /// Forgetting the text means that a figure changed while hidden does not pop when it comes
    /// back: the first frame only records it.
    /// </summary>
    protected override void OnDisable() => shown = null;

    protected override void OnLateFrame()
    {
        var text = Owner.Get<Label>().Text;
        if (shown is not null && shown != text)
            GambleUi.Pop(Owner, 1.15f);
        shown = text;
    }
}
