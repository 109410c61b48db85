/*
 * Builds the High Stakes tile, with the bank, the best bank, a rebuy button and the button that
 * starts a game. Each button is made before the component that writes its label, and its click is
 * attached once that component exists. The bank figure is made twice, once for the closed tile's
 * summary and once for the open tile.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

internal static partial class Tiles
{
    private const string AboutHighStakes =
        "Stake your chips, break, and take a condition from the wheel. Clear the table under it to be paid: "
        + "the higher your score, the higher the multiplier. Each win lets you stack one more condition, up to the table's reward.";

    public static GameMenuItem HighStakes()
    {
        var play = Ui.Button("Play", out var playLabel, style: ButtonStyle.Main);
        playLabel.Wrap = false;
        var item = new GambleMenuItem { buttonTextMesh = playLabel };
        play.Clicked.Add(item.TryStartGambling);

        var rebuyButton = Ui.Button("Rebuy", out var rebuyLabel).Sized(320, 88);
        rebuyLabel.FontSize = 34;
        rebuyLabel.Wrap = false;
        // Add returns the new component, so its GetOrUse can be hooked to the click of the button
        // that carries it.
        rebuyButton.Clicked.Add(rebuyButton.Owner.Add(new GetOrUseRebuysButton { titleText = rebuyLabel }).GetOrUse);

        return Ui.Tile("High Stakes", Theme.HighStakes, item,
            Summary(GambleUi.Figure(GambleStatType.Bank)),
            About("High Stakes", AboutHighStakes, Theme.HighStakes),
            Tagline("Bet on yourself, under the wheel's conditions."),
            Ui.Row(gap: 16).With(
                Ui.Stat("Bank", GambleUi.Figure(GambleStatType.Bank)),
                Ui.Stat("Best bank", GambleUi.Figure(GambleStatType.BestBank)),
                rebuyButton),
            play.Inset(new Insets(0, 12, 0, 0)));
    }
}
