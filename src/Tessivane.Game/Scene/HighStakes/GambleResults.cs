using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The High Stakes part of the results: how each condition ended, beside the sum that leads to the payout.</summary>
internal static class GambleResults
{
    private const float Height = 440;
    private const float Gap = 22, OutcomeGap = 8;
    private const float LineHeight = 64;
    private const float MarkRoom = 72;
    private const float CountSeconds = 0.9f;

    // The notice of a reward covers the payout, which is counted up and read first.
    private const float RewardDelay = CountSeconds + 0.8f;

    private static readonly TextStyle Caption = TextStyle.Small.Left;

    public static Widget Build() => Ui.Row(Gap).Sized(height: Height).Inset(new Insets(-40, 0)).With(
        new GameModeRollingDisplay { gameModes = [Constants.gamble] },
        Half(Ui.Column(OutcomeGap)).With(
            new ConditionsRollingDisplay { textMeshPrefab = new(Outcome), playOnChildDisplay = Sounds.Lightswitch }),
        Half(Ui.Card(Theme.HighStakes, gap: 0, new Insets(34, 24))).With(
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

    // Of a fixed width, or the first half would fill the row until the second appears.
    private static Widget Half(Widget column) => column.Sized((Theme.PageWidth - Gap) / 2, Height).Appearing();

    private static Label Outcome() => new Widget().Inset(new Insets(MarkRoom, 0, 18, 0)).With(new OutcomePlate(), new EvenShare())
        .Add(new Label { FontSize = 34, Bold = true, Align = Alignment.Start, Color = Theme.Paper }).Appearing();

    private static Widget Sum(string caption, string format) => Sum(Ui.Text(caption, Caption), format);

    private static Widget Sum(Label caption, string format) => Ui.Row(gap: 12).Sized(height: LineHeight).Appearing().With(
        caption.Sized(height: LineHeight).Flexible(),
        Ui.Value(TextStyle.Strong.Right with { Size = 36 }).With(new ResultsText { format = format }));

    /// <summary>A title comes in pale gold or, struck out, in dark rust, and each needs a plate of its own to be read on.</summary>
    private sealed class OutcomePlate : Renderer
    {
        protected override int Look() => Owner.Get<Label>().Text.Contains("<s>", StringComparison.Ordinal).GetHashCode();

        protected override void Draw(Brush brush, Rect? area)
        {
            var title = area!.Value;
            var (plate, mark, ink) = Owner.Get<Label>().Text.Contains("<s>")
                ? (Color.Hex(0xFBE4D8), Icons.Close, Color.Hex(0xAE4A0C))
                : (Theme.Glass, Icons.Check, Theme.Gold);
            brush.Box(title with { X = title.X - MarkRoom, Width = title.Width + MarkRoom + 18 }, 26, plate);

            using var beside = brush.At(new Vector2(title.X - 34, 0), scale: 30);
            brush.Tint *= ink;
            mark.Paint(brush);
        }
    }

    /// <summary>An outcome leaves room for those still hidden, so that it keeps its size as they appear.</summary>
    private sealed class EvenShare : Component
    {
        protected override void OnEnable() => this.Widget.Sized(height: (Height + OutcomeGap) / Owner.Parent!.Children.Count - OutcomeGap);
    }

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
