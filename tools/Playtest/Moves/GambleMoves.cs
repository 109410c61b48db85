using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>A player's ways through High Stakes.</summary>
public static class GambleMoves
{
    /// <summary>A store with a bank, a stake table to open on, and the number of conditions already won there.</summary>
    public static Action<Preferences> Gambler(long bank, int table = 0, int conditionsWon = 0) => prefs =>
    {
        prefs.SetLong("GambleManager.bank", bank);
        prefs.SetInt("LastPayoutTableIndexId", table);
        prefs.SetInt(StakeTables.All[table].GetMaxCompletedConditionsID(), conditionsWon);
    };

    extension(HeadlessGame game)
    {
        /// <summary>From the main menu through the stake screen to the table.</summary>
        public void SitDown()
        {
            game.PlayFromMenu("High Stakes");
            game.Click("Start");
        }

        /// <summary>Plays a break that is too soft to pocket anything, up to the moment that the offer opens.</summary>
        public void BreakGently()
        {
            game.Wait(0.5);
            Cue.shoot(600);
            game.WaitUntil(() => Offer.visible);
        }

        /// <summary>Launches the game as this player, and plays a gentle break up to the moment that the offer opens.</summary>
        public void LaunchToOffer(Action<Preferences> player)
        {
            game.LaunchToMenu(player).SitDown();
            game.BreakGently();
        }

        /// <summary>Waits for the wheel to stop, and returns what it stopped on.</summary>
        public Wager AwaitOffer()
        {
            game.WaitUntil(() => Offer.currentSideBet is not null, 15, "the wheel to stop");
            game.Wait(0.4);
            return Offer.currentSideBet!;
        }

        /// <summary>Books the balls that are left as pocketed, without playing them.</summary>
        public void ClearTable(int multiplier)
        {
            foreach (var card in ReferenceBallManager.Instance.referenceBalls.Where(card => !card.sunk).OrderBy(card => card.value == 8))
                Table.reportBallSunk(card.value, card.value, card.value, multiplier, null);
            game.Step();
        }
    }
}
