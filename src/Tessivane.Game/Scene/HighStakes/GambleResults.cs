using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The High Stakes part of the results: how each condition ended, beside the sum that leads to the payout.</summary>
internal static class GambleResults
{
    private const float Height = 440;
    private const float LineHeight = 64;
    private const float CountSeconds = 0.9f;

    // The notice of a reward covers the payout, which is counted up and read first.
    private const float RewardDelay = CountSeconds + 0.8f;

    private static readonly TextStyle Caption = TextStyle.Small.Left;

    public static Widget Build() => Ui.Row(gap: 22).Sized(height: Height).Inset(new Insets(-40, 0)).With(
        new GameModeRollingDisplay { gameModes = [Constants.gamble] },
        Half(Color.Black.WithAlpha(0.35f)).With(new ConditionsRollingDisplay { textMeshPrefab = new(Outcome) }),
        Half(Theme.HighStakes).With(
            new RollingDisplay(),
            Sum("Wagered", "^ {totalWager}"),
            Sum(Ui.Value(Caption).With(new SideBetDeclinedFormatText { toDisplay = "Conditions", localize = false }),
                "^ {gamblePayoutWithoutMultiplier}"),
            Sum("Multiplier", "x{goldenPocketMultiplier}"),
            Ui.Column(gap: 0, new Insets(0, 12, 0, 0)).Sized(height: 136).Appearing().With(
                Ui.Caption("Payout", TextStyle.Caption with { Color = TextStyle.Small.Color }).Sized(height: 34),
                Ui.Value(TextStyle.Figure with { Size = 76 }).Sized(height: 90).With(new PayoutCount())),
            Sum("Bank", "^ {totalBank}"),
            new SceneObject("Reward").With(
                new RollingDisplay { startupDelay = RewardDelay },
                new SceneObject().With(new DisplayEarnedAward()))));

    private static Widget Half(Color color) => Ui.Card(color, gap: 0, new Insets(34, 24)).Sized(0, Height).Flexible().Appearing();

    private static Label Outcome() => Ui.Value(TextStyle.Strong.Left with { Size = 36 }).Sized(height: LineHeight).Appearing();

    private static Widget Sum(string caption, string format) => Sum(Ui.Text(caption, Caption), format);

    private static Widget Sum(Label caption, string format) => Ui.Row(gap: 12).Sized(height: LineHeight).Appearing().With(
        caption.Sized(height: LineHeight).Flexible(),
        Ui.Value(TextStyle.Strong.Right with { Size = 36 }).With(new ResultsText { format = format }));

    private sealed class PayoutCount : Component
    {
        protected override void OnEnable() => Run(Count(GambleManager.Instance.earnedPayout));

        private IEnumerable<Wait> Count(int payout)
        {
            Show(0);
            if (payout == 0)
                yield break;

            for (var left = 1f; left > 0; left -= App.Time.Delta / CountSeconds)
            {
                Show(payout - (int)(payout * left * left));
                yield return Wait.Frame;
            }

            Show(payout);
            AudioManager.PlayKachink();
            GambleUi.Pop(Owner, 1.25f);
        }

        private void Show(int chips) => Owner.Get<Label>().Text = GambleUi.ChipFormat.Format(chips.Grouped());
    }
}
