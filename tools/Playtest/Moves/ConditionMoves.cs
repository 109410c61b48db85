using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>Short cuts to a High Stakes game under chosen conditions.</summary>
public static class ConditionMoves
{
    /// <summary>A rich player at a stake table that knows every condition and takes four of them.</summary>
    public static Action<Preferences> HighRoller => GambleMoves.Gambler(bank: 5_000_000, table: 4, conditionsWon: 3);

    extension(HeadlessGame game)
    {
        /// <summary>Launches the game, breaks, takes the conditions with these ids, and waits until the table is free for a shot.</summary>
        public GameManager PlayWithConditions(params string[] ids)
        {
            game.LaunchToMenu(HighRoller).SitDown();
            new Bot(game).Shoot();
            game.TakeConditions(ids);
            game.WaitUntil(() => !BlockerVisible.Instance.colliderVisible);
            return GameManager.Instance;
        }

        /// <summary>Accepts these conditions from the offer, in place of whatever the wheel stops on, and begins play.</summary>
        public void TakeConditions(IEnumerable<string> ids)
        {
            var offer = GambleManager.Instance.sideBetPanel;
            game.WaitUntil(() => offer.visible && !GameManager.Instance.waitingForTurnComplete, 40, "the offer");
            foreach (var id in ids)
            {
                var template = Conditions.WithId(id) ?? throw new PlaytestFailure($"There is no condition '{id}'.");
                offer.currentSideBet = template.Instantiate();
                offer.AcceptedSideBet();
                game.Wait(0.3);
            }

            offer.BeginGame();
            game.Step();
        }

        /// <summary>Goes back to the High Stakes game in progress, after a launch.</summary>
        public GameManager ResumeHighStakes() => game.PlayFromMenu("High Stakes");
    }

    /// <summary>The accepted side bet of a kind.</summary>
    public static T InForce<T>() where T : Wager => GambleManager.Instance.currentSideBets.OfType<T>().Single();
}
