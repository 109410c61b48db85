/*
 * Plays High Stakes games through their screens: the stake, the offers of conditions, play, the
 * reward and the results. Scenarios seed a bank through the preferences, or start with given
 * conditions at once, and then let a Bot play while the game is clicked by button text. An offer
 * comes only after a shot, so a scenario shoots first and then awaits the offer before it clicks
 * Accept.
 */
using Tessivane.Game;
using static Tessivane.Playtest.GambleMoves;

namespace Tessivane.Playtest;

public static class GambleShots
{
    [Shot("high-stakes", Main = true)]
    public static void FromTheStakeToTheReward(HeadlessGame game, Snap snap)
    {
        // Delegates joined with + run from left to right, so where both write the same key the
        // value from Gambler replaces the one from Regular.Store.
        game.LaunchToMenu(Regular.Store + Gambler(bank: 9500, conditionsWon: 1)).OpenTile("High Stakes");
        snap("tile");
        game.PlayFromMenu("High Stakes");
        game.Wait(0.6);
        snap("stake");

        game.Click("Start");
        var bot = new Bot(game);
        bot.Shoot();
        game.AwaitOffer();
        snap("offer");
        game.Click("Accept");
        game.Wait(1);
        snap("spinning");
        game.AwaitOffer();
        snap("second-offer");

        game.Click("Accept");
        bot.PlayTurn();
        game.LineUpALongPot(bot);
        snap("play");
        game.Click("Conditions");
        game.Wait(1);
        snap("conditions");

        game.PressBack();
        bot.PlayRun();
        game.WaitUntil(() => game.CanClick("Answer one"));
        game.Wait(0.5);
        snap("reward");
        game.Click("Answer one");
        game.Wait(1);
        snap("results");
    }

    [Shot("high-stakes-full-stack")]
    public static void FourConditionsAtOnce(HeadlessGame game, Snap snap)
    {
        game.PlayWithConditions("poison", "timer", "highPockets", "teleport");
        game.Click("Conditions");
        game.Wait(1);
        snap("conditions");
        game.PressBack();
        game.Click("Pause");
        game.Wait(1);
        snap("pause");

        // The game is killed in the middle of a run and launched again, so the tile and the
        // resumed run rest on what was saved.
        game.Kill().Launch().OpenTile("High Stakes");
        snap("tile");

        game.ResumeHighStakes();
        game.ClearTable(multiplier: 10);
        game.WaitUntil(() => game.CanClick("Answer one"));
        game.Click("Answer one");
        game.Wait(1);
        snap("results");
    }

    [Shot("high-stakes-making-way")]
    public static void TheOfferMakesWayForAChange(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu(ConditionMoves.HighRoller).SitDown();
        new Bot(game).Shoot();
        game.AwaitOffer();
        // The pending offer is swapped before Accept is clicked, which makes the condition that
        // arrives the same in each picture. The id has to exist, as a null here would throw.
        GambleManager.Instance.sideBetPanel.currentSideBet = Game.Content.Conditions.WithId("sizes")!.Instantiate();
        game.Click("Accept");
        game.Wait(0.6);
        snap();
    }

    [Shot("high-stakes-top-table")]
    public static void LosingEverything(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu(Regular.Store + Gambler(bank: 200000, table: 5)).PlayFromMenu("High Stakes");
        game.Wait(0.6);
        snap("stake");

        game.Click("Start");
        new Bot(game).Shoot();
        game.AwaitOffer();
        game.Click("Accept");
        game.AwaitOffer();
        snap("limit");

        game.Click("Begin");
        game.Wait(1);
        snap("play");
        // Ends the run at once as a loss, so the results and the menu after it don't depend on how
        // the Bot plays.
        Table.forcePlayerToLose();
        game.Wait(6);
        snap("results");
        game.GoToMenu();
        snap("broke");
    }
}
