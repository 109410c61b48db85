namespace Tessivane.Game;

// A game is paid some seconds after it is decided, and its saved state is gone by then. What the payout depends on is
// stored in the frame that deletes that state, and deleted in the frame that pays, so a crash neither loses nor repeats it.
public sealed partial class GambleManager
{
    private static readonly Pref<UnpaidGame?> StoredUnpaidGame = Pref.Record<UnpaidGame>("GambleManager.unpaidGame");

    public int potentialPayoutWithoutMultiplier => currentSideBets.GetPotentialPayout();
    public int potentialPayout => Chips.Round(currentPayout.currentGoldenMultiplier * potentialPayoutWithoutMultiplier);
    public int earnedPayout => Table.lives >= 0 && Table.IsCleared ? potentialPayout : 0;

    private UnpaidGame CurrentGame =>
        new(payoutIndex, currentSideBets.Count, potentialPayoutWithoutMultiplier, currentSideBets.DisplaySideBets(highlightColors: false));

    private void NoteUnpaidGame()
    {
        if (Table.IsHighStakes)
            StoredUnpaidGame.Write(CurrentGame);
    }

    private void GamblingGameOver()
    {
        if (!Table.IsHighStakes)
            return;

        var game = StoredUnpaidGame.Value ?? CurrentGame;
        StoredUnpaidGame.Delete();

        var stakeTable = payouts[ClampIndex(game.PayoutIndex)];
        var multiplier = Table.lives >= 0 && Table.IsCleared ? stakeTable.MultiplierFor(Table.score, game.SideBets) : 0;
        var earned = Math.Max(Chips.Round(multiplier * game.BasePayout), 0);
        if (Table.IsCleared)
            stakeTable.SetCompletedMaxConditions(game.SideBets);

        bestWin = earned;
        bank += earned;
        GambleStatsLog.Append(Table.score, Table.goldenPocketSinks, earned, game.SideBets > 0 ? game.Titles : "null");
    }

    internal sealed record UnpaidGame(int PayoutIndex, int SideBets, int BasePayout, string Titles = "");
}
