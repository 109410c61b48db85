/*
 * Builds the payout grid of the stake screen and fills it for a given table. The rows are created
 * once, when resultInstances is first read, and FillGrid rewrites their cells on each call. A
 * cell's opacity, colour and weight depend on where its multiplier lies between fixed thresholds
 * and the table's extremes.
 */
namespace Tessivane.Game;

// The payout grid: a row for each score tier, the highest on top, and a column for each number of side bets.
public sealed partial class GamblePanel
{
    // Multipliers up to the first grow brighter, from there on bolder, and beyond the second they turn white.
    private const float BrightFrom = 1.5f;
    private const float WhiteFrom = 10;
    private const float BoldestDilation = 0.2f;

    private static readonly Color Gold = Color.Hex(0xFEE69E);

    public required IReadOnlyList<Label> sideBetPayoutTitles { get; init; }
    public required SceneObject gambleResultsParent { get; init; }
    public required Template<GambleResultsInfo> gambleResultsPrefab { get; init; }

    /// <summary>
    /// One row more than there are tiers, because the scores run down to and include 0. With 10
    /// tiers of 100 points, row 0 would stand for 1000 and row 10 for 0, labelled "&lt;100".
    /// </summary>
    public IReadOnlyList<GambleResultsInfo> resultInstances => field ??= [.. Enumerable.Range(0, BetPayouts.Tiers + 1).Select(CreateRow)];

    private static int ScoreOfRow(int index) => (BetPayouts.Tiers - index) * BetPayouts.PointsPerTier;

    private static void FillCell(Label cell, float value, float min, float max)
    {
        // Zero is fainter than the lowest other multiplier. With a min of 0.5 and a max of 20, a
        // multiplier of 1 lies halfway to 1.5 and gets 0.2 + 0.8 × 0.5 = 0.6.
        var alpha = value switch
        {
            0 => 0.1f,
            < BrightFrom => float.Lerp(0.2f, 1, Share(value, min, Math.Min(max, BrightFrom))),
            _ => 1,
        };
        cell.Text = "x{0:N1}".Format(value);
        cell.Color = Color.Lerp(Gold, Color.White, Share(value, WhiteFrom, max)).WithAlpha(alpha);
        // With a max of 20, a multiplier of 10.5 is halfway from 1 and gets half of the boldest
        // dilation.
        cell.Dilate = value > BrightFrom ? BoldestDilation * Share(value, 1, max) : 0;
    }

    /// <summary>
    /// The test comes before the division, so a table whose min and max are equal gives 0 instead
    /// of dividing by zero.
    /// </summary>
    private static float Share(float value, float from, float to) => value <= from ? 0 : (value - from) / (to - from);

    private GambleResultsInfo CreateRow(int index)
    {
        var row = gambleResultsPrefab.Instantiate(gambleResultsParent);
        row.backgroundVisible = index % 2 == 1;
        row.goalText = ScoreOfRow(index) > 0 ? ScoreOfRow(index).Plain() : "<" + BetPayouts.PointsPerTier.Plain();
        return row;
    }

    private void FillGrid(BetPayouts table)
    {
        var min = table.GetMinPayoutMultiplier();
        var max = table.GetMaxPayoutMultiplier();
        foreach (var (column, title) in sideBetPayoutTitles.Index())
        {
            title.Owner.Active = column < table.numSideBetsMultipliers.Count;
            foreach (var (index, row) in resultInstances.Index())
            {
                var cell = row.sideBetResultsTexts[column];
                cell.Owner.Active = title.Owner.Active;
                // Columns count from 0 but side bets from 1, so the first column shows the payout
                // for one bet.
                FillCell(cell, table.MultiplierFor(ScoreOfRow(index), column + 1), min, max);
            }
        }
    }
}
