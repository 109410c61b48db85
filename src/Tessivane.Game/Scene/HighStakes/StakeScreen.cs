/*
 * Lays out the screen where the bet is set and the game started, and wires it to a GamblePanel.
 * Build creates the widgets first, then gives them to the panel, and only then connects the
 * clicks, because the handlers are the panel's own methods. The payout grid starts without rows:
 * the panel receives GridRow as the factory for them and the column to put them in. RewardName
 * keeps itself up to date from GambleManager instead of going through the panel.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The bet between its two step buttons, what the table pays, its reward and its conditions.</summary>
internal static class StakeScreen
{
    /// <summary>
    /// Shared by the headings and the cells of each row, so that every cell has a heading above it.
    /// </summary>
    private const int Columns = 4;
    private const float RowHeight = 56;
    /// <summary>
    /// The width of the score column, repeated in the caption's inset, the heading row and each
    /// grid row. They line up only while all three use it.
    /// </summary>
    private const float GoalWidth = 200;

    public static GamblePanel Build(MusicManager music)
    {
        var stepper = Ui.Row().Sized(height: 150).With(
            Ui.IconButton("Lower bet", Icons.Minus, size: 116).As(out var lower),
            Ui.Value(TextStyle.Title.Golden).Flexible().With(new PopOnChange()).As(out var bet),
            Ui.IconButton("Raise bet", Icons.Plus, size: 116).As(out var raise));

        // Made into a list at once because the grid and the panel must hold the same labels. A
        // lazy sequence would build new ones each time it was read.
        List<Label> titles = [.. Enumerable.Range(1, Columns).Select(ColumnTitle)];
        var grid = Ui.Card(Theme.HighStakes.Shaded(0.6f), gap: 0, new Insets(28, 22, 28, 26)).With(
            Ui.Value(TextStyle.Strong).Sized(height: 72).As(out var gridTitle),
            Ui.Caption("Conditions").Sized(height: 40).Inset(new Insets(GoalWidth, 0, 0, 0)),
            Ui.Row(gap: 0).Sized(height: 56).With(Ui.Caption("Score").Sized(width: GoalWidth)).With(titles),
            Ui.Column(gap: 0).As(out var rows));

        // Only the scroll view takes the room that is left, so a long list of conditions scrolls
        // instead of pushing Start and Back off the page.
        var page = Ui.Page(gap: 22, top: 56, bottom: 76).With(
            Ui.Row().With(Ui.Text("High Stakes", TextStyle.Heading.Left).Flexible(), GambleUi.Bank()),
            stepper,
            grid,
            Ui.Card(Theme.Glass, gap: 0, new Insets(44, 18)).With(Ui.Row().With(
                Ui.Column(gap: 0).Flexible().With(
                    Ui.Caption("Reward", TextStyle.Caption.Left).Sized(height: 36),
                    Ui.Value(TextStyle.Strong.Left with { Size = 38 }).Sized(height: 52).With(new RewardName { localize = false })),
                GambleUi.RewardsRow(size: 44))),
            Ui.Scroll(Ui.Card(Theme.Glass, gap: 6, new Insets(44, 22)).With(
                Ui.Text("No re-spins at this table", TextStyle.Strong.Left with { Size = 32, Color = Theme.Red }).As(out var noRespins),
                Ui.Value(TextStyle.Body.Left with { Size = 30 }).With(new ConditionOptionsText()))),
            Ui.Button("Start", out var startLabel, style: ButtonStyle.Main).As(out var start),
            Ui.Button("Back").As(out var back));

        var panel = new GamblePanel
        {
            decrementButton = lower.Widget,
            incrementButton = raise.Widget,
            currentBetText = bet,
            acceptButton = start,
            acceptTextMesh = startLabel,
            payoutTableTitle = gridTitle,
            respinsUnavailable = noRespins,
            sideBetPayoutTitles = titles,
            gambleResultsParent = rows,
            gambleResultsPrefab = new(GridRow),
            musicManager = music,
        };

        lower.Clicked.Add(panel.DecrementBet);
        raise.Clicked.Add(panel.IncrementBet);
        start.Clicked.Add(panel.StartSelected);
        back.Clicked.Add(panel.BackSelected);

        // A game that was paid after a crash never had a results screen to announce its reward.
        return Ui.Screen("Stake screen", panel, page.With(new DisplayEarnedAward()));
    }

    /// <summary>
    /// Starting from width 0, the columns share the room evenly however long their texts are. The
    /// headings begin as 1, 2, 3 and 4.
    /// </summary>
    private static Label ColumnTitle(int conditions) =>
        Ui.Value(TextStyle.Strong with { Size = 38 }, conditions.Plain()).Sized(width: 0).Flexible();

    /// <summary>
    /// Builds a fresh row on each call. The stripe floats, so it lies behind the row without taking
    /// a column, and the goal still starts at the left edge.
    /// </summary>
    private static GambleResultsInfo GridRow()
    {
        var stripe = Ui.Plate(Color.Black.WithAlpha(0.2f), radius: 16).Floated();
        var goal = Ui.Value(TextStyle.Strong with { Size = 38 }).Sized(width: GoalWidth);
        List<Label> cells = [.. Enumerable.Range(0, Columns).Select(_ => Ui.Value(TextStyle.Body).Sized(width: 0).Flexible())];
        return Ui.Row(gap: 0).Sized(height: RowHeight).With(stripe, goal).With(cells)
            .Add(new GambleResultsInfo { Goal = goal, sideBetResultsTexts = cells, background = stripe.Owner });
    }

    private sealed class RewardName : FormatText
    {
        /// <summary>
        /// Read anew at each use, so a text update picks up the payout of that moment.
        /// </summary>
        protected override string[] parameters => [GambleManager.Instance.currentPayout.rewardDescription.Localize()];

        protected override void OnEnable()
        {
            base.OnEnable();
            // HighStakesScene builds this screen before its GambleManager, so the manager is first
            // reached here, on enabling, and must exist by then.
            GambleManager.Instance.payoutUpdated.ListenWhileEnabled(this, UpdateText);
        }
    }
}
