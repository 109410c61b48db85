/*
 * Plays the gamble mode at a random stake with a random bank, and mirrors each payment in Bank and
 * Wagered. Enter sets up the stake and the bank the first time and goes back through the menu
 * after that. BeforeShot then answers offers until none is showing: SeeOffer checks that an
 * interruption leaves the terms alone, and Choose spins again, abandons, accepts or begins. Every
 * payment goes through Pay, so the books stay in step with the clicks.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>Plays a stake table by its buttons, and keeps books of its own on the bank.</summary>
public sealed class HighStakesSoak : SoakMode
{
    private const float InterruptionShare = 0.3f;
    private const float AbandonShare = 0.12f;

    private bool seated;

    public override string Name => Constants.gamble;
    public override int Share => 4;
    public override bool HasPlainRules => false;

    public BetPayouts StakeTable { get; private set; } = StakeTables.All[0];
    public long Bank { get; private set; }
    public long Wagered { get; private set; }

    /// <summary>The id and the promised payout of each side bet that was accepted.</summary>
    public List<(string Id, int Payout)> Accepted { get; } = [];

    public override void Enter(SoakRun run)
    {
        if (seated)
        {
            run.Game.PlayFromMenu("High Stakes");
            return;
        }

        var index = run.Dice.Range(0, StakeTables.All.Count);
        (seated, StakeTable) = (true, StakeTables.All[index]);
        // The cube keeps most banks close to the minimum: a roll of 0.5 adds 3.75 bets, while one
        // near 1 adds almost 30.
        Bank = StakeTable.requiredAmountToBet + (long)(StakeTable.betAmount * 30 * MathF.Pow(run.Dice.Value(), 3));
        GambleMoves.Gambler(Bank, index, run.Dice.Range(0, StakeTable.numSideBetsForReward))(App.Prefs);

        run.Game.SitDown();
        Pay(StakeTable.betAmount);
        MaybeInterrupt(run);
    }

    public override void BeforeShot(SoakRun run)
    {
        for (run.Game.AwaitTurn(); Offer.visible; run.Game.AwaitTurn())
        {
            Choose(run, SeeOffer(run));
            // The first factor is 0 or 1, so about half of the choices are followed by no wait,
            // and the others by up to 119 steps.
            run.Game.Step(run.Dice.Range(0, 2) * run.Dice.Range(0, 120));
            MaybeInterrupt(run);
        }
    }

    private static void MaybeInterrupt(SoakRun run)
    {
        if (run.Dice.Value() < InterruptionShare && !Table.gameOver)
            run.Resume();
    }

    private static Wager SeeOffer(SoakRun run)
    {
        // The terms are copied as values before the possible relaunch, because the offer has to be
        // fetched anew afterwards and is compared with them.
        var before = Terms(run.Game.AwaitOffer());
        MaybeInterrupt(run);
        var sideBet = run.Game.AwaitOffer();
        return Terms(sideBet) == before ? sideBet : throw new PlaytestFailure($"The wheel went from {before} to {Terms(sideBet)}.");

        static (string, string, int, int) Terms(Wager offer) => (offer.title, offer.description, offer.cost, offer.potentialPayout);
    }

    private void Choose(SoakRun run, Wager sideBet)
    {
        var game = run.Game;
        if (game.CanClick("Spin again") && run.Dice.Value() < 0.3f)
        {
            var fee = Offer.rerollCost;
            // A bank that cannot cover both the offer and the fee is first set to the rebuy
            // amount, and the fee is then taken from that.
            if (Bank < sideBet.cost + fee)
                Bank = GambleManager.UseRebuysBankAmount;
            Pay(fee);
            game.Click("Spin again");
        }
        else if (Accepted.Count == 0 && run.Dice.Value() < AbandonShare)
        {
            game.Click("Abandon Game");
            SitDownAgain(game);
        }
        else if (game.CanClick("Accept") && (Accepted.Count == 0 || run.Dice.Value() < 0.8f))
        {
            Pay(sideBet.cost);
            Accepted.Add((sideBet.id, sideBet.potentialPayout));
            game.Click("Accept");
        }
        else
        {
            game.Click("Begin");
        }
    }

    // The stake screen opens on the highest table that is still within reach, and on the lowest offers a rebuy.
    private void SitDownAgain(HeadlessGame game)
    {
        // Looks no higher than the present table, and relies on the tables being listed from low
        // to high.
        StakeTable = StakeTables.All.LastOrDefault(
            table => table.betAmount <= StakeTable.betAmount && table.requiredAmountToBet <= Bank, StakeTables.All[0]);
        if (Bank < StakeTable.requiredAmountToBet)
        {
            game.Click("Start");
            Bank = GambleManager.UseRebuysBankAmount;
        }

        game.Click("Start");
        Wagered = 0;
        Pay(StakeTable.betAmount);
    }

    private void Pay(long price)
    {
        // Takes no more than the bank holds: a price of 100 with 60 left brings Bank to 0 and adds
        // 60 to Wagered.
        var paid = Math.Min(price, Bank);
        (Bank, Wagered) = (Bank - paid, Wagered + paid);
    }
}
