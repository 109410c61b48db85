/*
 * Shows the accepted conditions in one of two forms, chosen anew each frame by whether the side
 * bet offer is visible. The constructor builds the sheet around a ConditionsListPanel, which makes
 * its rows from the Row template and holds them in currentConditions. OnLateFrame then restyles
 * the page and those rows, so a row added later takes the right form without being told.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The accepted conditions. Beside the wheel it gives their titles; opened during play, their rules and the stakes too.</summary>
internal sealed class ConditionsList : Component
{
    private const float BriefWidth = 600;

    private readonly Label caption = Ui.Caption("Conditions", TextStyle.Caption.Left).Inset(new Insets(24, 0));
    private readonly Label heading = Ui.Text("Conditions", TextStyle.Title).Floated().Across(0, 60).Sized(height: 150);
    private readonly Widget page = Ui.Page(gap: 10, top: 226, bottom: 76);
    private readonly Widget stakes = Stakes();

    public ConditionsList()
    {
        var rows = Ui.Column(gap: 12);
        Panel = new ConditionsListPanel { conditionItemsParent = rows, conditionsDisplayableItemPrefab = new(Row) };
        // The button is added here and not in Stakes, because that runs as a field initializer,
        // before Panel exists.
        stakes.With(Ui.Button("Back", Panel.setInvisible).Named("Close conditions"));

        page.With(heading, caption, rows, Ui.Spacer(), stakes);
        var sheet = Ui.Group("Conditions list").With(page, this);
        // The sheet itself is a button as well, so the player can close the list without aiming
        // for Back.
        sheet.Add(new Button { InvitesClick = false }).Clicked.Add(Panel.setInvisible);
        Ui.Fading(sheet, Panel);
    }

    public ConditionsListPanel Panel { get; }

    protected override void OnLateFrame()
    {
        if (!Panel.visible)
            return;

        // Beside the wheel it makes way for a change of the table, as the wheel does.
        var offer = GambleManager.Instance.sideBetPanel;
        // No offer in view means the list was opened during play, and it is shown in full.
        var inFull = !offer.visible;
        page.Alpha = inFull ? 1 : offer.canvasGroup.Alpha;
        heading.Owner.Active = stakes.Active = inFull;
        // With no conditions accepted, nothing is written beside the wheel, not even the caption.
        // In full the heading stands regardless.
        caption.Owner.Active = !inFull && Panel.currentConditions.Count > 0;
        foreach (var row in Panel.currentConditions)
        {
            // Rule and payout are hidden by their owners, so the brief row keeps only its title
            // and narrows from the page's width to 600.
            row.Rule.Owner.Active = row.Payout.Owner.Active = inFull;
            row.rectTransform.Width = inFull ? Theme.PageWidth : BriefWidth;
            row.rectTransform.Get<Stack>().Padding = inFull ? new Insets(40, 24, 40, 28) : new Insets(32, 10, 32, 14);
        }
    }

    private static Widget Stakes() => Ui.Column(gap: 48).With(Ui.Card(Theme.HighStakes.Shaded(0.75f), gap: 0, new Insets(48, 20)).With(
        Line("Wagered", GambleStatType.TotalSpent),
        Line("Conditions", GambleStatType.PotentialPayoutWithoutMultiplier),
        Line("Multiplier", GambleStatType.CurrentMultiplier, "x{0}"),
        Line("At the next hundred", GambleStatType.NextMultiplier, "x{0}"),
        Ui.Row().Sized(height: 110).With(
            Ui.Text("Payout", TextStyle.Strong.Left).Flexible(),
            Ui.Value(TextStyle.Figure.Right with { Size = 64 }).With(GambleUi.Figure(GambleStatType.PotentialPayout)))));

    /// <summary>
    /// Amounts take the chip format by default; the multipliers pass their own, so that 3 reads as
    /// x3.
    /// </summary>
    private static Widget Line(string caption, GambleStatType type, string format = GambleUi.ChipFormat) =>
        Ui.Line(caption, Ui.Value(TextStyle.Strong.Right).With(GambleUi.Figure(type, format)));

    /// <summary>
    /// The plate, not the group around it, is given as rectTransform. OnLateFrame sets the width on
    /// it and looks up its Stack for the padding, so it must remain a card.
    /// </summary>
    private static ConditionDisplayableItem Row()
    {
        var plate = Ui.Card(Theme.Glass, gap: 4).At(Anchor.TopLeft).With(
            Ui.Row().With(
                Ui.Value(TextStyle.Strong.Left).Flexible().As(out var title),
                Ui.Value(TextStyle.Figure.Right with { Size = 42 }).As(out var payout)),
            Ui.Value(TextStyle.Small.Left).As(out var rule));
        plate.Get<Box>().Radius = 24;
        return Ui.Group("Condition").With(plate).Add(new ConditionDisplayableItem
        {
            text = title,
            Rule = rule,
            Payout = payout,
            rectTransform = plate,
            tweenEase = Ease.InOutCubic,
        });
    }
}
