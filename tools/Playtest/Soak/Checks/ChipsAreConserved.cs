/*
 * Compares the game's bank with books kept by the soak mode. During play the bank, the wager, the
 * payout table and the accepted side bets must agree; once the run is decided the payout is worked
 * out here, and when it is booked the bank must have grown by just that. Modes other than High
 * Stakes are skipped.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>The bank is what the player's own books say, whatever was bought stays bought, and a game is paid exactly once.</summary>
public sealed class ChipsAreConserved : SoakCheck
{
    private int payout;

    public override void WhileInPlay(SoakRun run)
    {
        if (run.Mode is not HighStakesSoak books)
            return;

        RequireEqual(books.Bank, Gamble.bank);
        RequireEqual(books.Wagered, Gamble.wageredAmount);
        RequireEqual(books.StakeTable, Gamble.currentPayout);
        Require(books.Accepted.SequenceEqual(Gamble.currentSideBets.Select(sideBet => (sideBet.id, sideBet.potentialPayout))));
    }

    public override void BeforeShot(SoakRun run)
    {
        WhileInPlay(run);
        if (run.Mode is HighStakesSoak books)
            Require(Table.breakShot || books.Accepted.Count > 0, "the offer to come after the break");
    }

    public override void WhenDecided(SoakRun run)
    {
        if (run.Mode is not HighStakesSoak books)
            return;

        // A ball that is still rolling may yet change the result.
        Table.RunDecided.Add(Reckon);
        // Works out the payout now, and the handler added above does so again if the result is
        // decided anew, so the last result counts.
        Reckon();

        void Reckon()
        {
            var multiplier = books.StakeTable.MultiplierFor(Table.totalScore, books.Accepted.Count);
            // With fewer than no lives nothing is paid. Otherwise side bets paying 100 and 200 at
            // a multiplier of 1.5 give 450.
            payout = Table.lives < 0 ? 0 : (int)MathF.Round(multiplier * books.Accepted.Sum(sideBet => sideBet.Payout));
        }
    }

    public override void WhenBooked(SoakRun run)
    {
        if (run.Mode is not HighStakesSoak books)
            return;

        RequireEqual(books.Bank + payout, Gamble.bank);
        RequireEqual(payout, Gamble.bestWin);
        RequireEqual(2, File.ReadLines(Path.Combine(run.Game.DataFolder, GambleStatsLog.FileName)).Count(), "the lines of the statistics");
    }
}
