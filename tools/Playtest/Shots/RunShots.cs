/*
 * Plays runs to the moments worth a picture: the break, a miss, a lost run, a new best, a foul and
 * the weekly banner. Each scenario launches past the tutorial and starts a run. Where the moment
 * depends on play, it waits for a state of the table or the results screen, and then a little
 * longer for the animation.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

public static class RunShots
{
    [Shot("run", Main = true)]
    public static void AMissAndItsRecovery(HeadlessGame game, Snap snap)
    {
        // Set before the launch, so that the run is built from this seed.
        game.Seed = 5;
        var table = game.LaunchPastTutorial(Regular.Store).StartRun();
        var bot = new Bot(game);
        game.Wait(1);
        snap("break");
        game.LineUpALongPot(bot);
        snap();
        game.Click("Shoot right");
        game.Wait(1);
        snap("shoot-mode");

        table.cueball.shoot(100);
        game.WaitUntil(() => table.Phase == TurnPhase.CueBallRecovery);
        game.Wait(2.6);
        snap("miss");
    }

    [Shot("results", Main = true)]
    public static void ALostRun(HeadlessGame game, Snap snap)
    {
        game.LaunchPastTutorial(Regular.Store).StartRun();
        // The aiming error spoils the Bot's shots, so that the run is lost rather than cleared.
        new Bot(game) { AimError = 5 }.PlayRun();
        game.WaitUntil(() => LevelOver.Instance.shade.Active);
        game.Wait(1.3);
        snap("shade");
        game.Wait(4);
        snap();
    }

    [Shot("results-won", Main = true)]
    public static void ANewBest(HeadlessGame game, Snap snap)
    {
        // The stored best is low, so a run that scores above 300 counts as a new best.
        game.LaunchPastTutorial(prefs => prefs.SetInt("Normal.HighScore", 300)).StartRun();
        new Bot(game).PlayRun();
        game.Wait(11);
        snap();
    }

    [Shot("foul")]
    public static void ANineBallFoul(HeadlessGame game, Snap snap)
    {
        var table = game.LaunchPastTutorial(Regular.Store).StartRun(Constants.nineball);
        var bot = new Bot(game);
        bot.PlayTurn();
        // Nine-ball demands that the lowest ball is hit first, so a hard shot straight at the ball
        // with the highest id is a foul.
        bot.Shoot((table.ballManager.balls.MaxBy(ball => ball.id)!.Owner.Position - table.cueball.Owner.Position).Heading(), 1500);
        game.WaitUntil(() => table.gameOver);
        game.Wait(0.5);
        snap();
    }

    [Shot("weekly-table")]
    public static void TheWeeklyBanner(HeadlessGame game, Snap snap)
    {
        game.LaunchPastTutorial(Regular.Store).StartRun(Constants.weekly);
        game.Wait(1.5);
        snap();
    }
}
