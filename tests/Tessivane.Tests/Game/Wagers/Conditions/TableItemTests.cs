/*
 * Plays conditions that put things on the table (zones, stars, posts, blasts, walls) in a headless
 * game and checks what they do to balls and score. A test takes a condition by name, fetches the
 * wager in force, then overwrites positions by hand so that the outcome depends on one distance or
 * one ball. Only then does it strike, roll or step the game. Several tests end the game midway and
 * launch it again, after which wagers and items have to be fetched anew.
 */
using Tessivane.Game;
using Tessivane.Game.Content;
using static Tessivane.Playtest.ConditionMoves;

namespace Tessivane.Tests;

public sealed class TableItemTests : ConditionTest
{
    [Fact]
    public void A_zone_pays_for_a_cue_ball_that_rests_in_it_and_then_all_zones_move()
    {
        Take("zones");
        // Sorted by id, the sixth to eighth balls carry 8, 6 and 7, so id and value part ways
        // here. That is why expected scores below are read from scoreValue.
        Assert.Equal([1, 2, 3, 4, 5, 8, 6, 7, 9, 10], Balls.OrderBy(ball => ball.id).Select(ball => ball.scoreValue));
        var zones = InForce<BoundaryScoreWager>().items;
        Balls.ForEach(ball => ball.Owner.Position = TableLayout.OnCloth(11, ball.id - 8));

        // The gap is measured from rim to rim. At -0.05 the cue ball overlaps the zone and is
        // paid, at 0.05 it stands just outside and is not.
        foreach (var (number, gap) in new[] { (2, -0.05f), (3, 0.05f) })
        {
            zones.ForEach(zone => zone.Owner.Position = new Vector3(zone == zones[0] ? -6 : 6, 0, 0));
            Cue.Owner.Position = TableLayout.OnCloth(-6, zones[0].data.currentRadius + Cue.Radius + gap);
            // Worked out before the shot, because the zones have moved on by the time the score is
            // compared.
            var expected = Table.score + 10 * Ball(number).scoreValue + (gap < 0 ? zones[0].data.currentScore : 0);
            Pocket(Ball(number));
            game.Wait(1.6);
            Assert.Equal(expected, Table.score);
            Assert.All(zones, zone =>
            {
                // The zones were all placed with Z 0, so any other value shows that they moved.
                Assert.NotEqual(0, zone.Face.Position.Z);
                Assert.Equal(zone.data.position.Value, zone.Face.Position);
                Assert.Equal(($"+{zone.data.currentScore}", zone.data.currentRadius), (zone.scoreText.Text, zone.Face.LocalScale.X));
            });
        }
    }

    [Theory]
    [InlineData("rests", true)]
    [InlineData("misses", true)]
    [InlineData("falls", false)]
    public void A_zone_pays_for_where_the_cue_ball_came_to_rest_never_for_where_it_was_put_back(string how, bool pays)
    {
        Take("zones");
        var zones = InForce<BoundaryScoreWager>().items;
        foreach (var (index, ball) in Balls.Index())
            ball.Owner.Position = TableLayout.OnCloth(-9 + 1.5f * index, 5);
        var spot = TableLayout.CueBallHome.Level();
        // The first zone lies where the cue ball is put back after a fall, and the others lie away
        // from it at x 2.
        zones.ForEach(zone => zone.Owner.Position = zone == zones[0] ? spot : new Vector3(2, 0, 0));
        var (score, reach) = (Table.score + (pays ? zones[0].data.currentScore : 0), zones[0].data.currentRadius + Cue.Radius);
        Cue.Owner.Position = TableLayout.CueBallHome;

        switch (how)
        {
            case "rests":
                score += 10 * Ball(2).scoreValue;
                Pocket(Ball(2));
                break;
            case "misses":
                Miss();
                break;
            default:
                // From (7, -1) towards (10, -4) the cue ball runs diagonally off the cloth, and is
                // then returned into the first zone.
                Cue.Owner.Position = TableLayout.OnCloth(7, -1);
                game.Strike(HeadingTo(TableLayout.OnCloth(10, -4)), 600);
                game.AwaitTurn();
                break;
        }

        game.Wait(1);
        // In all three cases the cue ball ends inside the zone. The position alone therefore
        // cannot explain why a fall goes unpaid.
        Assert.True(Vector3.Distance(spot, Cue.Owner.Position.Level()) < reach);
        Assert.Equal(score, Table.score);
    }

    [Theory]
    [InlineData(0, TrickShotState.Success)]
    [InlineData(1, TrickShotState.Failed)]
    public void Only_the_cue_ball_collects_stars_and_it_needs_them_all(int leftOver, TrickShotState verdict)
    {
        Take("collect");
        var stars = InForce<CollectableWager>().items;
        // An object ball lies on the first star throughout. With one star left over, that star
        // must stay; with none left over it comes last, because of Reverse, and must still be
        // active when its turn comes.
        Balls[0].Owner.Position = stars[0].Owner.Position.AtHeight(TableLayout.BallHeight);
        game.Step(2);
        foreach (var star in stars.Skip(leftOver).Reverse())
        {
            Assert.True(star.Owner.Active);
            // The shift of 0.1 keeps the cue ball's centre off that of the object ball on the
            // first star.
            Cue.Owner.Position = star.Owner.Position.AtHeight(TableLayout.BallHeight) + new Vector3(0.1f, 0, 0);
            game.Step(2);
        }

        game.Quit().Launch().ResumeHighStakes();
        // The wager is fetched again after the restart, so this counts the stars that were
        // restored rather than those of the ended game.
        Assert.Equal(leftOver, InForce<CollectableWager>().items.Count(star => star.Owner.Active));
        game.ClearTable(10);
        Assert.Equal((verdict, leftOver == 0), (SideBet.state, Gamble.earnedPayout > 0));
    }

    [Fact]
    public void The_aim_line_runs_through_zones_stars_and_the_pockets_surroundings_and_over_every_floor()
    {
        Take("zones", "collect", "sizes");
        Component[] items = [.. InForce<BoundaryScoreWager>().items, .. InForce<CollectableWager>().items];
        // The first item lies right under the cue ball, the others on a circle of radius 3 around
        // it at steps of 50 degrees, so a full turn of the cue sweeps across them.
        foreach (var (index, item) in items.Index())
            item.Owner.Position = TableLayout.CueBallHome.Level() + TablePlane.Direction(index * 50) * (index == 0 ? 0 : 3);
        Cue.Owner.Position = TableLayout.CueBallHome;

        HashSet<string> met = [];
        for (var heading = 0; heading < 360; heading++)
        {
            Cue.cueRotation = heading;
            game.Step();
            // A heading without any target would fail here, so the line has to end on something in
            // each of the 360 directions.
            met.Add(Cue.targetObject!.Tag);
        }

        // The list is exact: an item's own tag among the targets would show that the aim line had
        // stopped at it.
        Assert.Equal([Tags.Ball, Tags.Bumper, Tags.Pocket, Tags.SidePocket], met.Order(StringComparer.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_ball_leaves_a_post_as_fast_as_it_came()
    {
        Take("bumpers");
        var posts = InForce<BumperWager>().items;
        Assert.InRange(posts.Count, 2, 5);
        // Only the first post stands in the ball's way; the rest are moved aside to z 4.
        posts.ForEach(post => post.Owner.Position = new Vector3(-2, 0, post == posts[0] ? 0 : 4));
        Cue.Owner.Position = TableLayout.OnCloth(-10, 0);

        Roll(Balls[0], TableLayout.OnCloth(-3.3f, 0), 10 * Vector3.UnitX);
        game.Step();
        // The ball came at 10 along X, so the range allows a loss of at most 2 percent of its
        // speed in the bounce.
        Assert.InRange(Balls[0].myRigidBody.Velocity.X, -10, -9.8f);
    }

    [Fact]
    public void A_blast_pushes_balls_by_their_nearness_and_the_turn_waits_for_them()
    {
        Take("explode");
        var centre = TableLayout.Pockets[3].Centre;
        var (near, beyond) = (Ball(3), Ball(4));
        // Two distances from the pocket are tried: 4.5 for this ball and the cue ball, 6.2 for the
        // other. The first is pushed at 15 straight away from the pocket, the second not at all.
        near.Owner.Position = centre + TablePlane.Direction(20) * 4.5f;
        beyond.Owner.Position = centre + TablePlane.Direction(45) * 6.2f;
        Cue.Owner.Position = centre + TablePlane.Direction(70) * 4.5f;
        Roll(Ball(2), centre + new Vector3(0.8f, 0, 0.8f), new Vector3(-3, 0, -3));
        game.WaitUntil(() => Table.sunkABall);

        // As if the cue ball were still held to the line of its first rebound, late in a long shot.
        (Cue.lockHeadding, Cue.collisionResultAngle, Table.startTurnTime) = (true, -Vector3.UnitX, App.Time.Now - 11.9);
        game.Step();
        Assert.True(near.myRigidBody.Velocity.Approximately(TablePlane.Direction(20) * 15, 0.3f));
        Assert.True(Cue.myRigidBody.Velocity.Approximately(TablePlane.Direction(70) * 15, 0.3f));
        Assert.Equal(Vector3.Zero, beyond.myRigidBody.Velocity);

        game.Kill().Launch().ResumeHighStakes();
        game.Wait(1);
        // The pushed balls are still rolling after the restart, so the turn must not have been
        // closed.
        Assert.Equal(TurnPhase.ShotInMotion, Table.Phase);
    }

    [Fact]
    public void A_blast_at_a_top_pocket_keeps_to_the_table_and_off_the_strip_above_it()
    {
        Take("explode");
        // The largest X wins, and the small share of Z only decides between pockets with equal X.
        var pocket = Ring.pockets.MaxBy(pocket => pocket.Owner.Position.X + 0.01f * pocket.Owner.Position.Z)!;
        var score = game.PixelOf(Table.scoreDisplay).X;
        // Counts the pixel rows above the table's edge, less a margin of 12.
        var strip = (int)game.PixelAt(TableLayout.OnCloth(TableLayout.Rails.X, 0)).Y - 12;
        // Columns within 100 pixels of the score display are left out, since the score changes
        // when the ball drops.
        var beside = Enumerable.Range(0, (int)App.Screen.X).Where(x => Math.Abs(x - score) > 100)
            .SelectMany(_ => Enumerable.Range(0, strip), (x, y) => (X: x, Y: y)).ToList();

        using var before = game.Picture();
        Sink(Ball(2), pocket);
        game.WaitUntil(() => Table.sunkABall);
        game.Wait(0.2);
        using var during = game.Picture();

        Assert.All(beside, pixel => Assert.Equal(before.GetPixel(pixel.X, pixel.Y), during.GetPixel(pixel.X, pixel.Y)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_kill_just_after_a_ball_fell_loses_neither_its_blast_nor_its_points(int framesLater)
    {
        Take("explode");
        var centre = TableLayout.Pockets[3].Centre;
        var start = Ball(3).Owner.Position = centre + TablePlane.Direction(20) * 4.5f;
        Roll(Ball(2), centre + new Vector3(2.5f, 0, 2.5f), new Vector3(-5, 0, -5));
        game.WaitUntil(() => Table.sunkABall);
        var score = Table.score;

        // With 0 frames the kill follows the fall at once; with 1 the game gets one more frame
        // first.
        game.Step(framesLater);
        game.Kill().Launch().ResumeHighStakes();
        game.WaitUntil(() => Table.sunkABall);
        game.Wait(0.2);

        // An equal score rules out both losing the points and counting them twice when the fall is
        // seen again after the restart.
        Assert.Equal(score, Table.score);
        Assert.True(Vector3.Distance(start, Ball(3).Owner.Position) > 1);
    }

    [Fact]
    public void The_path_of_a_shot_stands_as_a_wall_for_one_turn_with_gaps_at_balls()
    {
        Take("walls");
        var walls = InForce<CueBallWalls>();
        // The wall follows the recorded cue ball positions, so the first of them has to be moved
        // along with the ball.
        Cue.Owner.Position = walls.cueballPositions[0] = TableLayout.OnCloth(-10, 0);
        Balls.ForEach(ball => ball.Owner.Position = TableLayout.OnCloth(11, ball.id - 8));
        game.Strike(90, 400);
        game.WaitUntil(() => Cue.Owner.Position.X > -2);
        // The ball is set down on the line only after the cue ball has passed, so it leaves a gap
        // without disturbing the shot.
        Ball(2).Owner.Position = TableLayout.OnCloth(-6, 0);
        game.AwaitTurn();

        // Walls stop 1.1 short of a ball's centre. Around the ball at -6 that gives -7.1 and -4.9,
        // and the last wall ends 1.1 behind the resting cue ball.
        float[] ends = [-10, -7.1f, -4.9f, Cue.Owner.Position.X - 1.1f];
        var built = walls.currentWallSegments.SelectMany(wall => new[] { wall.start.X, wall.end.X });
        Assert.Equal(ends, built, (expected, actual) => Math.Abs(expected - actual) < 0.11f);

        // At x -8.5 the ball meets the first wall, which runs from -10 to -7.1, so a positive Z
        // speed means it bounced.
        Roll(Ball(3), TableLayout.OnCloth(-8.5f, 2), -5 * Vector3.UnitZ);
        game.Wait(0.6);
        Assert.True(Ball(3).myRigidBody.Velocity.Z > 0);
        game.AwaitTurn();
        Assert.Empty(walls.currentWallSegments);
    }

    [Fact]
    public void Walls_keep_clear_of_pockets_and_skip_pieces_without_length()
    {
        Take("walls");
        var (start, lip) = (TableLayout.OnCloth(-6, 5), TableLayout.OnCloth(-11.45f, 5.45f));
        // The repeated start makes a piece of length zero, which must yield no wall, so only the
        // piece towards the pocket is left.
        var wall = Assert.Single(InForce<CueBallWalls>().GetWalls([start, start, lip]));
        Assert.InRange(Vector3.Distance(wall.end, TableLayout.Pockets[4].Centre), 2.05f, 2.1f);
    }
}
