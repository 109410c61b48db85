/*
 * Checks how a turn is judged and shown: points, lives, ring steps, the row of life balls, the
 * shoot buttons and their power bars. The tests play a prepared shot or call Table directly, then
 * read the table's state once the effect is due. Two of them guard against endless waiting, for a
 * ball that never rests and for a search with no free spot.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public sealed class TurnTests : RunTest
{
    /// <summary>
    /// The points are the ball's number times ten, 13 x 10 or 8 x 10. A miss on the break costs no
    /// life, while a scratch does. The 8 turns the ring three steps; another ball turns it one, or
    /// none on the break.
    /// </summary>
    [Theory]
    [InlineData(Shot.Pot, false, 130, 3, 1)]
    [InlineData(Shot.PotTheEight, false, 80, 3, 3)]
    [InlineData(Shot.Miss, false, 0, 2, 0)]
    [InlineData(Shot.Scratch, false, 0, 2, 0)]
    [InlineData(Shot.Pot, true, 130, 3, 0)]
    [InlineData(Shot.PotTheEight, true, 80, 3, 3)]
    [InlineData(Shot.Miss, true, 0, 3, 0)]
    [InlineData(Shot.Scratch, true, 0, 2, 0)]
    public void A_shot_is_judged_by_what_it_pocketed(Shot shot, bool isBreak, int score, int lives, int ringSteps)
    {
        StartPastTheBreak();
        // Off the break, x10 lies at GoldenPocket. On the break the values are hidden and the pot
        // still counts tenfold, so the ring may stay at 0.
        var ring = isBreak ? 0 : GoldenPocket;
        Table.breakShot = isBreak;
        Ring.setViaMPos(isBreak, ring, false);

        Play(shot);
        game.AwaitTurn();

        Assert.Equal((score, lives, ring + ringSteps), (Table.score, Table.lives, Ring.mPos));
        Assert.Equal(score > 0 ? 1 : 0, Table.goldenPocketSinks);
        Assert.Equal(lives, Table.livesManager.lifeBallStatus.Count(status => status == LifeBallsManager.LifeStatus.O));
        Assert.True(Cue.isVisible());
        game.WaitUntil(() => game.CanClick("Shoot left") && game.CanClick("Shoot right"), 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_lost_at_once_crosses_out_every_life(bool foul)
    {
        StartPastTheBreak(foul ? Constants.nineball : Constants.normal);
        if (foul)
            Play(Shot.Pot);
        else
            Table.forcePlayerToLose();

        game.WaitUntil(() => !Table.playingGame);
        game.Wait(1.5);
        var row = Table.livesManager;
        // Lives were still in hand when the run was lost, yet the whole row has to end as crosses.
        Assert.All(row.lifeBallStatus, status => Assert.Equal(LifeBallsManager.LifeStatus.X, status));
        Assert.All(row.lifeBalls, ball => Assert.Equal(0, ball.Owner.LocalScale.X));
        Assert.All(row.lifeBallsX, cross => Assert.Equal(LifeBallsManager.CrossScale, cross.Owner.LocalScale.X, 0.001f));
    }

    [Fact]
    public void A_ball_that_never_rests_cannot_hold_the_turn()
    {
        StartPastTheBreak();
        Play(Shot.Miss);
        var start = App.Time.Now;

        game.WaitUntil(() =>
        {
            // Setting the velocity inside the polled condition keeps reversing it, so the ball
            // never comes to rest. The turn must then be cut off after about 12 seconds.
            Cue.myRigidBody.Velocity = new Vector3(App.Time.Frame % 2 == 0 ? 1 : -1, 0, 0);
            return !Table.waitingForShotEnd;
        });

        Assert.InRange(App.Time.Now - start, 12, 12.3);
    }

    [Fact]
    public void A_heavy_ball_costs_its_points_but_is_no_scoring_ball()
    {
        StartPastTheBreak();
        LeaveOnly(13);
        Table.spawnSpecialBalls(1, OtherBalls.SUPER_BALL_ID, 1);
        Balls[0].Owner.Position = TableLayout.OnCloth(-5, 0);

        Table.reportBallSunk(OtherBalls.SUPER_BALL_ID, OtherBalls.SUPER_BALL_ID, -3, 4, null);

        // The value -3 times the multiplier 4 gives -12 points. LeaveOnly has put nine balls down,
        // and the heavy ball neither adds to them nor ends the run.
        Assert.Equal((-12, 9, false), (Table.score, Table.ballsSunk, Table.gameOver));
    }

    [Theory]
    [InlineData(540, "Shoot left", -1)]
    [InlineData(540, "Shoot right", 1)]
    [InlineData(720, "Shoot right", 1)]
    [InlineData(960, "Shoot left", -1)]
    public void Shoot_mode_brings_out_one_bar_and_puts_it_away(int width, string button, int side)
    {
        game.Screen = new Vector2(width, 960);
        StartPastTheBreak();
        var (bar, otherBar) = side == 1 ? (Table.powerBarRight, Table.powerBarLeft) : (Table.powerBarLeft, Table.powerBarRight);

        game.Click(button);
        game.Wait(1);
        Assert.Equal((side, side == 1), (Table.ShootMode, Table.shootingRight));
        Assert.Equal([true, false, false, false], new[] { bar, otherBar, Table.shootBtnLeft, Table.shootBtnRight }.Select(IsOnScreen));

        game.Click("Exit shoot mode");
        game.Wait(1);
        Assert.Equal([false, false, true, true], new[] { bar, otherBar, Table.shootBtnLeft, Table.shootBtnRight }.Select(IsOnScreen));

        bool IsOnScreen(SceneObject control) => game.PixelOf(control).X is var x && x > 0 && x < width;
    }

    [Fact]
    public void The_free_spot_search_ends_on_a_full_table()
    {
        StartPastTheBreak();
        var wanted = TableLayout.OnCloth(3, 0);
        Assert.Equal(wanted, Table.findEmptyPositionNear(wanted, 0.65f));

        var free = Table.findEmptyPositionNear(Balls[3].Owner.Position, 0.65f);
        Assert.All(Balls, ball => Assert.True(Vector3.Distance(ball.Owner.Position, free) > 1.19f));

        // A sphere of radius 17 leaves no free spot; the search then gives back the wanted one
        // instead of going on for ever.
        App.Scene.Add(new SceneObject { Position = wanted, Layer = Layers.TableStuff }.With(new SphereCollider { Radius = 17 }));
        Assert.Equal(wanted, Table.findEmptyPositionNear(wanted, 0.65f));
    }
}
