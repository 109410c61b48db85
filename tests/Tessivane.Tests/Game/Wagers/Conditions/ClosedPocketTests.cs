/*
 * Covers the conditions that close pockets: "blocked" by draw, "health" once a pocket is full, and
 * "puttPutt", which closes the whole ring and opens a hole on the cloth. Pockets and Closed read
 * the live ring, so they stay valid after a relaunch and follow each change. Some tests play whole
 * turns through Pocket or Roll, while others call BlockAllPockets directly to catch the balls
 * while they are held.
 */
using Tessivane.Game;
using Tessivane.Game.Content;
using static Tessivane.Playtest.ConditionMoves;

namespace Tessivane.Tests;

public sealed class ClosedPocketTests : ConditionTest
{
    private static IReadOnlyList<PocketHandler> Pockets => Ring.pockets;
    private static IEnumerable<PocketHandler> Closed => Pockets.Where(pocket => pocket.blocker.Owner.Active);

    [Fact]
    public void The_closed_pockets_match_the_latest_draw_after_one_step_of_the_ring_and_after_several()
    {
        Take("blocked");
        HashSet<string> draws = [];
        foreach (var number in (int[])[2, 8, 3, 4, 6])
        {
            // The ball must go to a pocket that is open now, so the multiplier is looked up afresh
            // each turn. The 8 is in the list because it turns the ring by several steps.
            Pocket(Ball(number), Pockets.Except(Closed).First().curMultiplier.curMult);
            game.Wait(0.6);
            var drawn = InForce<BlockedPocketWager>().currentBlockedMultipliers.Order();
            // Multipliers travel with the ring while the pockets stay put, so closed pockets are
            // matched by the multiplier they show at present and not by index.
            Assert.Equal(drawn, Closed.Select(pocket => pocket.curMultiplier.curMult).Order());
            Assert.InRange(drawn.Count(), 1, 3);
            Assert.All(Balls, ball => Assert.Equal(TableLayout.BallDrag, ball.myRigidBody.Drag));
            draws.Add(string.Join(',', drawn));
        }

        Assert.Equal((5, 3), (Table.ballsSunk, Table.lives));
        // At least two different draws must occur, or a draw that never changed would pass as
        // well.
        Assert.True(draws.Count > 1);
    }

    [Fact]
    public void Overlapping_holds_free_the_balls_only_when_the_last_ends()
    {
        Take("health");
        var (body, hold) = (Balls[0].myRigidBody, BallHold.OfObjectBalls());
        PocketBlockerWagerHelper.Instance.BlockAllPockets(true, 0.5f);
        // Blocking the pockets has taken a hold of its own for half a second, so ending this one
        // must leave the balls frozen and heavy with drag.
        hold.Dispose();
        Assert.Equal((BallHold.Drag, BodyConstraints.FreezeHeight), (body.Drag, body.Constraints));
        Assert.True(BlockerVisible.Instance.colliderVisible);

        game.Wait(0.6);
        Assert.Equal((TableLayout.BallDrag, BodyConstraints.None), (body.Drag, body.Constraints));
        Assert.False(BlockerVisible.Instance.colliderVisible);
    }

    [Fact]
    public void A_full_pocket_takes_balls_until_the_turn_is_over_even_across_a_relaunch()
    {
        Take("health");
        var health = InForce<PocketHealthWager>().health;
        Assert.Equal($"Pockets Hold {health}", SideBet.title);

        // The cue ball keeps the turn going.
        game.Strike(270, TableLayout.MaxForce);
        // Sinks one ball more than the pocket holds. With a health of 3, left runs 2, 1, 0, -1:
        // the third ball fills the pocket, the game is relaunched, and a fourth must still drop
        // because the turn is not over.
        for (var left = health - 1; left >= -1; left--)
        {
            var sunk = Table.ballsSunk;
            Sink(Balls[0], Pockets[0]);
            game.WaitUntil(() => Table.ballsSunk > sunk, 1);
            Assert.Equal(Math.Max(left, 0), Pockets[0].customText.Text.Count('•'));
            if (left == 0)
                game.Quit().Launch().ResumeHighStakes();
        }

        game.AwaitTurn();
        Assert.Equal([Pockets[0]], Closed);
        Assert.Equal(health, Pockets[1].customText.Text.Count('•'));
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void A_ball_of_any_size_drops_in_the_putt_putt_hole_and_never_in_a_closed_pocket(float factor)
    {
        Take("sizes", "puttPutt");
        // No ball has the factor 1 under "sizes", so that case finds none and falls back to the
        // ordinary ball layer.
        var layer = Balls.Find(ball => Math.Abs(ball.Radius / TableLayout.BallRadius - factor) < 0.01)?.Owner.Layer ?? Layers.Ball;
        Table.resetBalls(rackEm: false);
        PuttPuttTable.Instance.SetNewTablePosition(TableLayout.OnCloth(6, 0), 0);
        Cue.Owner.Position = TableLayout.CueBallHome;
        var hole = Ring.puttPuttPocket;
        List<PocketHandler?> scored = [];
        Table.ballSunk.Add((_, _, _, pocket) => scored.Add(pocket));

        foreach (var pocket in Pockets.Append(hole))
        {
            foreach (var (speed, slant) in new (float, float)[] { (4, 0), (4, 15), (90, 0), (90, -15), (30, 15) })
            {
                var centre = pocket.Owner.Position;
                var direction = IntoPocket(centre, slant);
                var ball = Put(2, 0, 0);
                (ball.Owner.LocalScale, ball.Owner.Layer) = (ball.Owner.LocalScale * factor, layer);
                Roll(ball, centre - direction * 3.5f, direction * speed);
                if (pocket == hole)
                {
                    game.WaitUntil(() => ball.pocketed, 3);
                    continue;
                }

                // Long enough to travel 4 units at the starting speed, half a unit past the
                // pocket's centre: 1 second at speed 4. A ball that could fall would have left its
                // height by then.
                game.Wait(4 / speed);
                Assert.Equal(TableLayout.BallHeight, ball.Owner.Position.Y);
                ball.removeFromExistance(true);
            }
        }

        // The list holds every score of the test, so five entries for the hole also prove that no
        // closed pocket scored.
        Assert.Equal(Enumerable.Repeat(hole, 5), scored);
        Assert.Equal(5 * 2 * 10, Table.score);
    }

    [Fact]
    public void A_closing_pocket_pushes_the_ball_on_its_lip_back_onto_the_table()
    {
        Take("health");
        foreach (var (index, ball) in Balls.Index())
        {
            var spot = TableLayout.Pockets[index % 6];
            var row = index / 6;
            // The first six balls stand on the lips of the six pockets. The other four form a
            // second row one unit further back and turned by 25 degrees, so that they are in the
            // way of balls being pushed out.
            ball.Owner.Position = spot.Centre - IntoPocket(spot.Centre, 25 * row) * (spot.DropRadius + 0.03f + row);
        }

        PocketBlockerWagerHelper.Instance.BlockAllPockets(true, 0.5f);
        game.Wait(2);
        Assert.Equal(10, Balls.Count);
        Assert.All(Balls, ball => Assert.True(Math.Abs(ball.Owner.Position.X) < 12 && Math.Abs(ball.Owner.Position.Z) < 6));
    }

    [Fact]
    public void The_putt_putt_hole_moves_once_for_the_eight_ball_or_when_it_is_full_and_the_ring_takes_one_step()
    {
        Take("health", "puttPutt");
        var (hole, health) = (Ring.puttPuttPocket, InForce<PocketHealthWager>().health);
        Assert.Equal(6, Closed.Count());
        Assert.All(Pockets, pocket => Assert.Equal(("", false), (pocket.customText.Text, pocket.curMultiplier.multiplier.Enabled)));

        // The 8 ball falls first as the ball that fills the hole, and so both side bets ask for the same move.
        int[] order = [.. ((int[])[2, 3]).Take(health - 1), 8, 4, 6, 7];
        foreach (var (index, number) in order.Index())
        {
            var (before, ring) = (hole.Owner.Position, Ring.mPos);
            Roll(Ball(number), before - 1.4f * Vector3.UnitX, 2 * Vector3.UnitX);
            game.AwaitTurn();
            game.Wait(1);
            // Balls in the hole since its last move. For a health of 3 it goes 1, 2, 0, 1, 2, 0,
            // and at 0 the hole must have moved and show its full count again.
            var taken = (index + 1) % health;
            Assert.Equal((taken == 0, health - taken), (hole.Owner.Position != before, hole.customText.Text.Count('•')));
            // The ring takes a single step even for the 8, which here moves the hole instead.
            Assert.Equal((ring + 1) % 6, Ring.mPos);
        }
    }

    [Fact]
    public void No_free_spot_is_found_where_the_putt_putt_hole_is_about_to_open()
    {
        Take("puttPutt");
        var before = PuttPuttTable.Instance.position;
        Roll(Ball(8), before - 1.4f * Vector3.UnitX, 2 * Vector3.UnitX);
        game.WaitUntil(() => PuttPuttTable.Instance.moving);

        // The position is already the destination while the move is still running, which is why a
        // search can avoid a hole that is not there yet.
        var target = PuttPuttTable.Instance.position;
        Assert.NotEqual(before, target);
        Assert.True(Vector3.Distance(Table.findEmptyPositionNear(target, 0.65f), target) > 1.5f);
    }
}
