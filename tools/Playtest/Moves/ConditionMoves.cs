using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>Short cuts to a High Stakes game under chosen conditions.</summary>
public static class ConditionMoves
{
    /// <summary>A rich player at a stake table that knows every condition and takes four of them.</summary>
    public static Action<Preferences> HighRoller => GambleMoves.Gambler(bank: 5_000_000, table: 4, conditionsWon: 3);

    public static IEnumerable<string> EveryId => Conditions.All.Select(template => template.Prototype.id);

    /// <summary>The accepted side bet of a kind.</summary>
    public static T InForce<T>() where T : Wager => Gamble.currentSideBets.OfType<T>().Single();

    extension(HeadlessGame game)
    {
        /// <summary>Launches the game, breaks, takes the conditions with these ids, and waits until the table is free for a shot.</summary>
        public GameManager PlayWithConditions(params string[] ids)
        {
            game.LaunchToMenu(HighRoller).SitDown();
            new Bot(game).Shoot();
            game.TakeConditions(ids);
            game.WaitUntil(() => !BlockerVisible.Instance.colliderVisible);
            return Table;
        }

        /// <summary>Accepts these conditions from the offer, in place of whatever the wheel stops on, and begins play.</summary>
        public void TakeConditions(IEnumerable<string> ids)
        {
            game.WaitUntil(() => Offer.visible && !Table.waitingForTurnComplete, 40, "the offer");
            foreach (var id in ids)
            {
                var template = Conditions.WithId(id) ?? throw new PlaytestFailure($"There is no condition '{id}'.");
                Offer.currentSideBet = template.Instantiate();
                Offer.AcceptedSideBet();
                game.Wait(0.3);
            }

            Offer.BeginGame();
            game.Step();
        }

        /// <summary>Goes back to the High Stakes game in progress, after a launch.</summary>
        public GameManager ResumeHighStakes() => game.PlayFromMenu("High Stakes");
    }
}
