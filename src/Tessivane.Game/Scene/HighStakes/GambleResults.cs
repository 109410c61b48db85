using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The High Stakes part of the results: how each condition ended, beside the sum that leads to the payout.</summary>
internal static class GambleResults
{
    private const float LineHeight = 72;

    public static Widget Build()
    {
        var block = Ui.Row(gap: 40).With(
            new GameModeRollingDisplay { gameModes = [Constants.gamble] },
            Ui.Column(gap: 0).Sized(width: 400).With(new ConditionsRollingDisplay { textMeshPrefab = new(Outcome) }),
            Ui.Column(gap: 0).Flexible().With(
                new RollingDisplay(),
                Sum("Wagered", "^ {totalWager}", TextStyle.Strong),
                Sum("Conditions", "^ {gamblePayoutWithoutMultiplier}", TextStyle.Strong),
                Sum("Multiplier", "x{goldenPocketMultiplier}", TextStyle.Strong),
                Sum("Payout", "^ {earnedPayout}", TextStyle.Figure),
                Sum("Bank", "^ {totalBank}", TextStyle.Strong),
                new SceneObject("Reward").With(new DisplayEarnedAward())));
        block.Get<Stack>().Align = Alignment.Start;
        return block;
    }

    private static Label Outcome() => Ui.Value(TextStyle.Strong.Left with { Size = 36 }).Sized(height: LineHeight).Appearing();

    private static Widget Sum(string caption, string format, TextStyle style) => Ui.Column(gap: 0).Appearing().With(
        Ui.Row(gap: 12).Sized(height: LineHeight - 2).With(
            Ui.Text(caption, TextStyle.Small.Left.Muted).Flexible(),
            Ui.Value(style.Right with { Size = style.Size - 6 }).With(new ResultsText { format = format })),
        Ui.Rule());
}
