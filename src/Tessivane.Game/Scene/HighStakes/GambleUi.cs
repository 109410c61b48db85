using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The pieces that the screens of High Stakes share.</summary>
internal static class GambleUi
{
    public const string ChipFormat = "^ {0}";

    public static DisplayGambleText Figure(GambleStatType type, string format = ChipFormat) =>
        new() { type = type, optionalTypeFormat = format, localize = false };

    public static Label Bank() => Ui.Value(TextStyle.Figure with { Size = 60 }).Sized(height: 90).With(Figure(GambleStatType.Bank));

    public static Widget RewardsRow(float size) => Ui.Row(gap: size * 0.6f, justify: Alignment.Centre).Sized(height: size * 1.6f)
        .With(new RewardsDisplay { rewardsTextPrefab = new(() => RewardSymbol(size)) });

    private static RewardsText RewardSymbol(float size)
    {
        var (behind, symbol) = (Symbol(size * 1.55f), Symbol(size));
        return Ui.Group().With(behind.Floated().Inset(-size), symbol).Add(new RewardsText { primaryText = symbol, secondaryText = behind });

        static Label Symbol(float fontSize)
        {
            var label = Ui.Value(TextStyle.Figure with { Size = fontSize });
            (label.SymbolFont, label.Wrap) = (true, false);
            return label;
        }
    }
}
