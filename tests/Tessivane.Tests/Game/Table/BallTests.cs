/*
 * Rolls and strikes balls in the running game and checks pockets, cushions, sounds, fouls, special
 * balls and the reuse of pooled balls. Most tests clear the table, put down a few balls, set one
 * moving by a roll or a shot, wait for an event or the next turn, and then read the score, the
 * lives and the ball's state. Lives of -1 go with a finished game.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public sealed class BallTests : TableTest
{
    [Theory]
    [InlineData(0.7f)]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void A_ball_of_any_size_either_scores_the_pocket_it_fell_into_or_rests_on_the_cloth(float size)
    {
        // The floor is set to the ball's size, so that the centre of a small or a large ball still
        // rests at the usual height, which the check on the resting place relies on.
        var floor = new Vector3(0, TableLayout.BallHeight - TableLayout.BallRadius * size, 0);
        App.Scene.Add(new SceneObject { Position = floor, Layer = Layers.Floor(0) }.With(new FloorCollider()));
        // The fixed seed gives the same rolls in every run, so a failure can be repeated.
        var dice = new Rng(3);
        for (var roll = 0; roll < 180; roll++)
        {
            // First hard into the middle of each pocket, then at any angle and at speeds that die round the lip.
            var (index, isDeadCentre) = (roll % 6, roll < 6);
            var centre = TableLayout.Pockets[index].Centre;
            // The ball starts four units out from the pocket. The first six rolls go straight in;
            // the rest start up to 25 degrees to the side and stray up to 12 more.
            var start = centre - IntoPocket(centre, isDeadCentre ? 0 : dice.Range(-25f, 25f)) * 4;
            var speed = isDeadCentre ? 120 : roll < 90 ? dice.Range(2.4f, 3.2f) : dice.Range(3f, 120f);
            Clear();
            // Takes the cue ball out of play, so that it cannot get in the way of the roll.
            Cue.disablePhysicsAndCollisions(true);
            var ball = Put(2, start.X, start.Z);
            (ball.Owner.LocalScale, ball.Owner.Layer) = (ball.Owner.LocalScale * size, Layers.SizedBall(0));
            Roll(ball, TablePlane.Direction((centre - start).Heading() + (isDeadCentre ? 0 : dice.Range(-12f, 12f))) * speed);
            game.WaitUntil(() => ball.pocketed || !ball.ballMoving, 9);

            var end = ball.Owner.Position;
            if (ball.pocketed)
            {
                // The pocket credited must be the one nearest to where the ball ended; its
                // multiplier times the ball's 2 is the score.
                Assert.Same(Ring.pockets.MinBy(pocket => Vector3.Distance(pocket.Owner.Position, end)), ball.pocketIAmIn);
                Assert.Equal(2 * ball.pocketIAmIn!.curMultiplier.curMult, Table.score);
            }
            else
            {
                // A ball sent at the dead centre has to drop, and one that came to rest must not
                // be left counted as in a pocket's zone.
                Assert.False(isDeadCentre || ball.inPocketZone);
                Assert.Equal(TableLayout.BallHeight, end.Y, 0.001);
                Assert.InRange(Math.Abs(end.X), 0, TableLayout.Surface.X);
                Assert.InRange(Math.Abs(end.Z), 0, TableLayout.Surface.Y + 0.2f);
            }
        }
    }

    [Fact]
    public void A_rolling_ball_and_its_number_are_drawn_in_even_strides()
    {
        Clear(-7, 4);
        var ball = Put(2, -10, 0);
        Roll(ball, new Vector3(20, 0, 0));
        List<float> places = [];
        for (var frame = 0; frame < 12; frame++)
        {
            game.Step();
            places.Add(ball.ballMesh.Owner.Position.X);
            Assert.Equal(places[^1], ball.tracker.Owner.Position.X, 0.001);
        }

        var strides = places.Zip(places.Skip(1), (from, to) => to - from).ToList();
        // Each stride may be up to 3 percent shorter than the last, as the ball slows, but not
        // longer, which would show as a jerk.
        Assert.All(strides.Zip(strides.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 0.97, 1));
    }

    [Fact]
    public void Ghosts_are_solid_again_after_a_shot_that_touched_nothing_and_a_scratch_costs_one_life()
    {
        Clear(8, 2);
        var bystander = Put(2, -7, 0);
        game.Strike(HeadingTo(TableLayout.Pockets[0].Centre), 3000);
        // During the shot the bystander has no collider, so the cue ball can pass it without
        // touching it.
        Assert.False(bystander.collider.Enabled);
        game.AwaitTurn();

        Assert.Equal(TableLayout.Lives - 1, Table.lives);
        Assert.Equal(TableLayout.OnCloth(-7, 0), bystander.Owner.Position);
        // After the scratch the cue ball comes back, and it must be put down clear of the
        // bystander by more than a ball's width.
        Assert.True(Vector3.Distance(bystander.Owner.Position, Cue.Owner.Position) > 2 * TableLayout.BallRadius);
    }

    [Fact]
    public void A_ball_driven_into_a_cushion_beside_it_bounces_once()
    {
        Clear(5, 0);
        var ball = Put(2, 5, 5.3f);
        game.Strike(0, 4400);
        var contacts = Contacts.Of(ball);
        game.Step(8);
        // The ball is hit by the cue ball, meets the cushion, and runs back into the cue ball
        // still following it. A second cushion contact in between would mean it had rattled.
        Assert.Equal([Tags.Ball, Tags.Bumper, Tags.Ball], contacts.Take(3).Select(contact => contact.Other.Tag));
    }

    [Fact]
    public void A_hit_straight_across_the_table_is_heard()
    {
        Clear(5, -4);
        Put(2, 5, 0);
        List<string> heard = [];
        game.Strike(0, 900);
        App.Audio.Started.Add(clip => heard.Add(clip.Path));
        game.Wait(1.5);

        Assert.Contains(heard, path => path.Contains("BallVBall/Ball"));
        Assert.Contains(heard, path => path.Contains("BallVBumper"));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(9, true)]
    public void Nine_ball_is_lost_by_touching_any_but_the_lowest_scoring_ball_first(int struck, bool loses)
    {
        game.StartRun(Constants.nineball);
        Clear();
        Put(struck, 0, 0);
        // Swaps the pair: with 4 struck first the 9 stands aside, and with 9 struck first the 4
        // does.
        Put(13 - struck, 0, 4);
        // A ball worth nothing must not count as the lowest, or hitting the 4 first would be a
        // foul too.
        Put(2, 0, -4).scoreValue = 0;
        game.Strike(90, 600);
        game.WaitUntil(() => Cue.hasHitABall);
        Assert.Equal((loses, loses), (Table.gameOver, game.Sees("Foul! The 4")));
    }

    [Fact]
    public void A_poison_ball_is_armed_by_one_touch_and_ends_the_run_at_the_next()
    {
        Clear();
        var poison = Put(OtherBalls.POISON_BALL_ID, -4, 0);
        game.Strike(90, 300);
        game.AwaitTurn();
        Assert.Equal((OtherBalls.Armed, false), (poison.customBallState, Table.gameOver));

        // The first touch moved the ball, so the heading is taken from where it lies now.
        game.Strike(HeadingTo(poison.Owner.Position), 1500);
        game.AwaitTurn();
        Assert.Equal((-1, true), (Table.lives, Table.gameOver));
    }

    [Theory]
    [InlineData(7, 70, 1, 3)]
    [InlineData(OtherBalls.SUPER_BALL_ID, -30, 0, 3)]
    [InlineData(OtherBalls.DEATH_BALL_ID, 0, 0, -1)]
    [InlineData(OtherBalls.POISON_BALL_ID, 0, 0, -1)]
    public void A_pocketed_ball_counts_by_its_kind(int number, int score, int ballsSunk, int lives)
    {
        Clear();
        // Rolled diagonally into the corner without a shot. This pocket counts tenfold, so the 7
        // gives 70, while the death ball and the armed or unarmed poison ball end the game without
        // a score.
        Roll(Put(number, 10, 4), new Vector3(9, 0, 9));
        game.AwaitTurn();
        Assert.Equal((score, ballsSunk, lives), (Table.score, Table.ballsSunk, Table.lives));
        Assert.Equal(lives < 0, Table.gameOver);
    }

    [Fact]
    public void A_ball_from_the_pool_remembers_nothing_of_its_earlier_life()
    {
        Clear();
        // The first life gets a different id, score and state, so that anything left over would
        // show in the second.
        var first = Put(OtherBalls.SUPER_BALL_ID, 10, 4);
        (first.id, first.scoreValue, first.customBallState) = (8, 30, 5);
        Assert.Equal(("30", Color.White), (first.tracker.number.Text, first.tracker.number.Color));
        Roll(first, new Vector3(9, 0, 9));
        game.WaitUntil(() => first.pocketed);

        var second = Put(3, 0, 0);
        game.Step(2);
        // Proves that the pool handed back the same object; otherwise the checks below would say
        // nothing about resetting.
        Assert.Same(first, second);
        Assert.Equal((3, 3, 0, TableLayout.BallMass), (second.id, second.scoreValue, second.customBallState, second.myRigidBody.Mass));
        Assert.Equal((null, false, false), (second.pocketIAmIn, second.pocketed, second.inPocketZone));
        Assert.Equal(("3", 1), (second.tracker.number.Text, second.tracker.number.Alpha));
    }
}
