/*
 * Stages pictures of aiming and of a ball being potted. Each scene launches past the tutorial,
 * starts a run and lets a Bot play up to the moment to be snapped.
 */
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

public static class AimShots
{
    [Shot("aim")]
    public static void Aim(HeadlessGame game, Snap snap)
    {
        var cueBall = game.LaunchPastTutorial(Regular.Store).StartRun().cueball;
        var bot = new Bot(game);
        game.Wait(1.5);
        snap("rack");

        bot.PlayTurn();
        bot.Aim(new ShotPlanner(bot.Wants).Best().Heading);
        game.Wait(1);
        snap("cut");

        // The pointer goes down 220 pixels from the ball and slides 30 times 4, or 120, pixels
        // sideways. It stays down through the last picture, 40 pixels from the ball.
        var hand = game.PixelOf(cueBall) + new Vector2(0, cueBall.Owner.Position.X > 0 ? 220 : -220);
        game.Press(hand);
        for (var i = 1; i <= 30; i++)
            game.MoveTo(hand + new Vector2(4 * i, 0));
        snap("drag");

        game.MoveTo(game.PixelOf(cueBall) + new Vector2(40, 0));
        snap("too-close");
    }

    [Shot("pot")]
    public static void Pot(HeadlessGame game, Snap snap)
    {
        var manager = game.LaunchPastTutorial(Regular.Store).StartRun();
        var bot = new Bot(game);
        bot.Shoot();
        game.Step(5);
        snap("flick");

        game.AwaitTurn();
        manager.resetBalls(false);
        manager.cueball.Owner.Position = TableLayout.OnCloth(3, 0);
        manager.spawnBallIndividually(8, TableLayout.OnCloth(9, -3), Vector3.Zero, Vector3.Zero);
        bot.Shoot();
        // Shoot returns at the strike, so the drop has to be awaited: a ball's centre sinking
        // below 1.6.
        game.WaitUntil(() => manager.ballManager.balls.Exists(ball => ball.Owner.Position.Y < 1.6f));
        snap("drop");

        game.WaitUntil(() => manager.pocketManager.eightBallShowing);
        game.Wait(0.78);
        snap("ring");
    }
}
