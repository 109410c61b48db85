/*
 * Chooses the tile's button text and action from whether a game is running and what the bank
 * holds. Both rest on NeedsRebuy, so that the text and the action agree. Resuming and starting
 * share StartGambling.
 */
namespace Tessivane.Game;

/// <summary>The High Stakes tile. Its button resumes a game, starts one, or refills a bank that is too small for any.</summary>
public sealed class GambleMenuItem : GameMenuItem
{
    public string playButtonTextFormat { get; init; } = "{  Play";
    public string resumeButtonTextFormat { get; init; } = "{{ In Progress (Wagered ^ {0})   •   Resume";
    public string useRebuysButtonTextFormat { get; init; } = "High Stakes Rebuys Button";
    public required Label buttonTextMesh { get; init; }

    private static GambleManager Gamble => GambleManager.Instance;
    /// <summary>
    /// A bank equal to the first table's amount is enough: if that asks for 100, then 99 needs a
    /// rebuy and 100 does not. A running game rules a rebuy out, even with an empty bank.
    /// </summary>
    private static bool NeedsRebuy => !GambleManager.GameInProgress && Gamble.bank < Gamble.payouts[0].requiredAmountToBet;

    public void TryStartGambling()
    {
        if (NeedsRebuy)
            GambleManager.FreeRebuy();
        else
            Gamble.StartGambling();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Gamble.bankUpdated.ListenWhileEnabled(this, UpdateText);
        UpdateText();
    }

    private void UpdateText() => buttonTextMesh.Text =
        GambleManager.GameInProgress ? resumeButtonTextFormat.Localize(Gamble.wageredAmount.Grouped())
        : NeedsRebuy ? useRebuysButtonTextFormat.Localize()
        : playButtonTextFormat.Localize();
}
