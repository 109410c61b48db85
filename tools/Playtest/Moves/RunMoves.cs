using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>Short cuts to a run on the table.</summary>
public static class RunMoves
{
    public static void SkipTutorial(Preferences prefs) => prefs.SetInt(TutorialManager.ActiveStepId, 3);

    extension(HeadlessGame game)
    {
        /// <summary>Starts the game as a player who knows how to shoot finds it: with no run on the table.</summary>
        public HeadlessGame LaunchPastTutorial(Action<Preferences>? prepare = null) => game.Launch(SkipTutorial + prepare);

        /// <summary>Resumes the saved run of a mode or starts a new one, without going through the menu.</summary>
        public GameManager StartRun(string mode = Constants.normal)
        {
            Action load = mode switch
            {
                Constants.nineball => Table.loadNineball,
                Constants.tournament => Table.loadDaily,
                Constants.weekly => Table.loadWeekly,
                Constants.gamble => Table.gamblingSelected,
                _ => Table.loadNormal,
            };
            load();
            return Table;
        }

        /// <summary>Waits until the next shot can be aimed, or the run is over.</summary>
        public void AwaitTurn() => game.WaitUntil(() => Table.Phase is TurnPhase.Aiming or TurnPhase.RunOver, 40);
    }
}
