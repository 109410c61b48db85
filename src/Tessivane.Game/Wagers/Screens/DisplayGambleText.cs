/*
 * Turns one chosen figure of the stakes game into the parameter of a formatted text. Once enabled,
 * the component listens for changes of the bank, payout, side bets and score, and each of them
 * calls UpdateText. The figure is not stored here but read from the managers whenever parameters
 * is evaluated.
 */
using System.Globalization;

namespace Tessivane.Game;

/// <summary>The figures that a <see cref="DisplayGambleText"/> can show.</summary>
public enum GambleStatType
{
    Bank,
    Wager,
    SideBet,
    CurrentMultiplier,
    NextMultiplier,
    CurrentGoldPocketsSunk,
    TotalSpent,
    PotentialPayout,
    PotentialPayoutWithoutMultiplier,
    Rebuys,
    BestBank,
}

/// <summary>Shows one figure of High Stakes and keeps it up to date.</summary>
public sealed class DisplayGambleText : FormatText
{
    public required GambleStatType type { get; init; }
    public string optionalTypeFormat { get; init; } = "";

    /// <summary>
    /// The optional format is applied to the figure first, and its result becomes the single
    /// parameter. With "+{0}", a figure of 500 is passed on as "+500".
    /// </summary>
    protected override string[] parameters => [optionalTypeFormat == "" ? Figure : optionalTypeFormat.Format(Figure)];

    private static GambleManager Gamble => GambleManager.Instance;

    /// <summary>
    /// Bank has no arm of its own and is served by the last one, as would be any new member of the
    /// enum that is given no arm.
    /// </summary>
    private string Figure => type switch
    {
        GambleStatType.Wager => Gamble.currentPayout.betAmount.Grouped(),
        GambleStatType.SideBet => Gamble.currentSideBets.DisplaySideBets(highlightColors: false),
        GambleStatType.CurrentMultiplier => Gamble.currentPayout.currentGoldenMultiplier.ToString(CultureInfo.CurrentCulture),
        GambleStatType.NextMultiplier => Gamble.currentPayout.nextGoldenMultiplier.ToString(CultureInfo.CurrentCulture),
        GambleStatType.CurrentGoldPocketsSunk => GameManager.Instance.goldenPocketSinks.Plain(),
        GambleStatType.TotalSpent => Gamble.wageredAmount.Grouped(),
        GambleStatType.PotentialPayout => Gamble.potentialPayout.Grouped(),
        GambleStatType.PotentialPayoutWithoutMultiplier => Gamble.potentialPayoutWithoutMultiplier.Grouped(),
        GambleStatType.Rebuys => "Infinite".Localize(),
        GambleStatType.BestBank => Gamble.bestBank.Grouped(),
        _ => Gamble.bank.Grouped(),
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        // Subscribes to all four events whatever the type, so no mapping from figure to event has
        // to be kept up.
        foreach (var change in new[] { Gamble.bankUpdated, Gamble.payoutUpdated, Gamble.sideBetChanged, GameManager.Instance.scoreChanged })
            change.ListenWhileEnabled(this, UpdateText);
    }
}
