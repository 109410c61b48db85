/*
 * Lays out the screen where a side bet is spun for, then accepted or spun again, and hands the
 * parts to a SideBetPanel, which runs them. The wheel and the page are siblings in one group, so
 * the wheel is not bound to the page's column. SideBetScroll sits on the wheel's own widget, where
 * WheelLook looks it up. The conditions panel is only passed on, since the caller places it among
 * the screens.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The wheel across the middle of the screen, what it stands on, and the choices that the player has.</summary>
internal static class OfferScreen
{
    private const float WheelTop = 590;

    public static SideBetPanel Build(ConditionsListPanel conditions)
    {
        var terms = Ui.Column(gap: 0).With(
            Ui.Value(TextStyle.Body).Sized(height: 170).Inset(new Insets(70, 0)).As(out var description),
            Ui.Value(TextStyle.Figure with { Size = 58 }).Sized(height: 100).As(out var payout));
        var wheelLook = new WheelLook { Terms = terms };
        // The offset is measured between centres: the wheel's lies 590 + 360 / 2 = 770 below the
        // top of the canvas, less half the canvas height.
        var wheel = wheelLook.Build().Across(0.5f, WheelTop + (WheelLook.Height - Theme.CanvasSize.Y) / 2);

        // The empty group, 590 + 360 - 180 = 770 high, holds room for the wheel in the column and
        // follows WheelTop. The choices have the fixed height of two buttons and a gap, so the
        // layout stays put whichever of them are shown.
        var page = Ui.Page(gap: 0, top: 56, bottom: 36).With(
            GambleUi.Bank(),
            GambleUi.RewardsRow(size: 44),
            Ui.Group().Sized(height: WheelTop + WheelLook.Height - 180),
            terms,
            Ui.Spacer(),
            Choice(Ui.Button("Accept", out var acceptLabel, style: ButtonStyle.Main).As(out var accept)).As(out var acceptItem),
            Choice(
                Ui.Button("Spin again", out var spinLabel).As(out var spin),
                Ui.Button("Abandon Game").As(out var abandon),
                Ui.Button("Begin").As(out var begin)).Sized(height: 2 * Theme.ButtonHeight + Theme.Gap).As(out var choices),
            Ui.Clickable(Ui.Text("Hold to look at the table", TextStyle.Small.Muted).Named("Look").Sized(height: 96).Widget, null)
                .Inset(new Insets(0, 16, 0, 0)).As(out var look));

        var panel = new SideBetPanel
        {
            conditionsPanel = conditions,
            canvasGroup = Ui.Group().With(wheel, page),
            sideBetScroll = wheel.Add(new SideBetScroll
            {
                sideBetScrollItemPrefab = new(WheelLook.Entry),
                sideBetParent = wheelLook.Strip,
                descriptionText = description,
                payoutText = payout,
                tickVolume = 0.3f,
            }),
            buttonGroup = [choices],
            acceptItem = acceptItem,
            acceptButton = accept,
            acceptTextMesh = acceptLabel,
            rerollButton = spin,
            rerollTextMesh = spinLabel,
            quitGameButton = abandon,
            playGameButton = begin,
        };

        // With no condition left to buy, beginning is what the screen invites.
        panel.ChoicesShown.Add(() => begin.Owner.Get<ButtonColours>().Restyle(accept.Interactable ? ButtonStyle.Plain : ButtonStyle.Main));
        look.Pressed.Add(() => panel.SetTemporaryVisible(false));
        look.Released.Add(() => panel.SetTemporaryVisible(true));
        return Ui.Screen("Offer", panel, panel.canvasGroup);
    }

    /// <summary>
    /// The buttons fade as one and take the pointer only while the returned item is visible. The
    /// inset on top stands in for the page's gap, which is 0.
    /// </summary>
    private static AnimatedDisplayableItem Choice(params IEnumerable<IScenePart> buttons) =>
        Ui.Fading(Ui.Column().Inset(new Insets(0, Theme.Gap, 0, 0)).With(buttons), new AnimatedDisplayableItem());
}
