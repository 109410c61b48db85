/*
 * Tests the conditions that alter scoring, the ways to lose, or the balls themselves. Ids feeds
 * the checks that hold for all of them: clearing the table pays, and a relaunch changes nothing.
 * The other tests give each condition its own numbers. Most take conditions first, then play turns
 * with Pocket, Miss or Roll, and relaunch in between to show that the rule's progress was stored.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

/// <summary>The conditions that change a rule or the balls.</summary>
public sealed class RuleConditionTests : ConditionTest
{
    public static TheoryData<string> Ids =>
        ["eightLast", "allEights", "values", "oneLife", "noMiss", "highPockets", "teleport", "sizes", "death", "poison", "super", "timer"];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Clearing_the_table_wins_the_side_bet_and_is_paid(string id)
    {
        Take(id);
        var bank = Gamble.bank;
        // Only balls with a positive initial id are played, since sinking a death or poison ball
        // would lose. False sorts before true, so the 8 goes last, as "eightLast" demands.
        foreach (var ball in Balls.Where(ball => ball.initialId > 0).OrderBy(ball => ball.initialId == 8).ToList())
            Pocket(ball);

        game.WaitUntil(() => !Table.playingGame);
        Assert.Equal(SideBet.potentialPayout, SideBet.earnedPayout);
        Assert.Equal(bank + Gamble.potentialPayout, Gamble.bank);
        Assert.True(Gamble.bank > bank);
    }

    [Theory]
    [InlineData("eightLast", 8, 10, 0)]
    [InlineData("highPockets", 2, 4, 0)]
    [InlineData("death", OtherBalls.DEATH_BALL_ID, 10, 0)]
    [InlineData("poison", OtherBalls.POISON_BALL_ID, 10, 0)]
    [InlineData("noMiss", null, 0, 1)]
    [InlineData("oneLife", null, 0, 2)]
    [InlineData("values", null, 0, 4)]
    public void Breaking_a_rule_loses_the_game_also_after_a_relaunch(string id, int? pocketed, int multiplier, int misses)
    {
        Take(id);
        // A harmless turn first, so that there is progress to restore. Pocket 6 is still high
        // enough for "highPockets", whereas the 4 used later is not.
        Pocket(Ball(3), multiplier: 6);
        game.Kill().Launch().ResumeHighStakes();
        var bank = Gamble.bank;

        for (var miss = 0; miss < misses; miss++)
        {
            // Checked before each miss, so the game must end on exactly the last one: the second
            // for "oneLife", the fourth for "values".
            Assert.False(Table.gameOver);
            Miss();
        }

        if (pocketed is { } number)
            Pocket(Ball(number), multiplier);

        Assert.True(Table.gameOver);
        game.WaitUntil(() => !Table.playingGame);
        // The bank was read after the stake had been taken, so an unchanged bank means that the
        // loss pays nothing back.
        Assert.Equal((0, TrickShotState.Failed, bank), (SideBet.earnedPayout, SideBet.state, Gamble.bank));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_condition_comes_back_the_same_between_turns_and_in_mid_shot(string id)
    {
        Take(id);
        Pocket(Ball(3));
        var before = Look();
        game.Kill().Launch().ResumeHighStakes();
        Assert.Equal(before, Look());

        // Sets a ball rolling two units to the side of the cue ball, past it and not at it. The
        // snapshot holds heights but no places on the cloth, so it must stay equal in mid-shot.
        Roll(Ball(2), Cue.Owner.Position + new Vector3(-2, 0, 0), new Vector3(0, 0, 6));
        game.Wait(0.2);
        game.Quit().Launch().ResumeHighStakes();
        Assert.Equal(TurnPhase.ShotInMotion, Table.Phase);
        Assert.Equal(before, Look());

        static string[] Look() =>
        [
            $"{SideBet.title} {SideBet.description} {SideBet.potentialPayout} {SideBet.state} {Table.lives} {Table.score}",
            $"{SideBet.Owner.AllInChildren<Halo>().Count(halo => halo.Target.Active)} halos",
            .. Ring.pockets.Select(pocket => pocket.curMultiplier.multiplier.Text),
            .. Balls.Select(ball =>
                $"{ball.id} {ball.scoreValue} {ball.tracker.number.Text} {ball.Radius} {ball.myRigidBody.Mass} {ball.Owner.Position.Y:F3}"),
        ];
    }

    [Theory]
    [InlineData("allEights", 13, 130)]
    [InlineData("values", 13, 300)]
    [InlineData("values", 7, 0)]
    [InlineData("super", OtherBalls.SUPER_BALL_ID, -30)]
    [InlineData("oneLife", 2, 40 + 20)]
    public void A_pocketed_ball_scores_by_its_rule(string id, int number, int score)
    {
        Take(id);
        Pocket(Ball(number));
        // Scores are the ball's worth times the pocket's 10: 13 gives 130, and 30 under "values"
        // gives 300. A super ball costs points and, having no positive number, is not counted as
        // sunk.
        Assert.Equal((score, number > 0 ? 1 : 0), (Table.score, Table.ballsSunk));
    }

    [Theory]
    [InlineData("zones", "allEights", 3, 20)]
    [InlineData("allEights", "zones", 3, 20)]
    [InlineData("zones", "values", 13, 280)]
    [InlineData("values", "zones", 13, 280)]
    public void Score_zones_cut_what_another_condition_makes_the_balls_worth_whichever_came_first(
        string first, string second, int number, int score)
    {
        // Worths in order of initial id. Ball 13 is worth 30 under "values" alone and 28 with
        // zones, hence 280; ball 3 is cut to 2, hence 20.
        int[] worths = second == "values" || first == "values" ? [0, 0, 0, 0, 0, 0, 7, 14, 18, 28] : [1, 2, 3, 4, 5, 8, 6, 7, 9, 10];
        Take(first, second);
        Assert.Equal(worths, Worths());

        game.Kill().Launch().ResumeHighStakes();
        Assert.Equal(worths, Worths());
        Pocket(Ball(number));
        Assert.Equal(score, Table.score);

        static IEnumerable<int> Worths() => Balls.OrderBy(ball => ball.initialId).Select(ball => ball.scoreValue);
    }

    [Fact]
    public void Under_all_eights_any_ball_spins_the_ring()
    {
        Take("allEights");
        var (ring, steps) = (Ring.mPos, Table.eightBallRotateAmount);
        Pocket(Ball(2));
        Assert.Equal((ring + steps) % 6, Ring.mPos);
    }

    [Fact]
    public void The_eight_wears_a_skull_until_it_is_the_last_ball_whatever_it_is_worth()
    {
        Take("eightLast", "values", "death");
        // The list is copied because each turn takes a ball off the table. Balls without a
        // positive id stay, so the death balls must not keep the 8 from counting as the last.
        foreach (var ball in Balls.Where(ball => ball.id is > 0 and not 8).ToList())
        {
            Assert.True(Ball(8).tracker.number.SymbolFont);
            Pocket(ball);
        }

        Assert.Equal(("0", false), (Ball(8).tracker.number.Text, Ball(8).tracker.number.SymbolFont));
    }

    [Fact]
    public void Balls_of_the_break_are_forgiven_their_pocket()
    {
        game.PlayWithConditions("highPockets");
        // Without a ball sunk by the break, the undecided state below would prove nothing.
        Assert.True(Table.ballsSunk > 0);
        Assert.Equal(TrickShotState.Unsure, SideBet.state);
        Assert.Equal(3, game.Texts().Count(text => text.Trim() == "A"));
    }

    [Fact]
    public void The_restless_cue_ball_jumps_after_a_hit_and_after_a_miss_and_stays_on_the_cloth()
    {
        Take("teleport");
        // A miss hardly moves the cue ball, so a distance of more than 1 can only come from the
        // jump.
        foreach (var turn in new Action[] { () => Pocket(Ball(2)), Miss })
        {
            var before = Cue.Owner.Position;
            turn();
            game.Wait(0.5);
            Assert.True(Vector3.Distance(before, Cue.Owner.Position) > 1);
            Assert.Equal(before.Y, Cue.Owner.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void One_touch_arms_a_poison_ball_for_good_and_the_second_ends_the_run()
    {
        Take("poison");
        Assert.Equal(0, Fuming());
        Touch();
        game.Kill().Launch().ResumeHighStakes();
        // The relaunch falls between the two touches, so the armed state must have been saved for
        // the second touch to be fatal.
        Assert.Equal((1, false), (Fuming(), Table.gameOver));
        Touch();
        Assert.Equal((-1, true), (Table.lives, Table.gameOver));

        static int Fuming() => Balls.Count(ball => ball.tracker.attachment is { Active: true });

        void Touch()
        {
            // Starts 1.5 units beside the cue ball and rolls into it, which counts as a touch just
            // as a shot would.
            Roll(Ball(OtherBalls.POISON_BALL_ID), Cue.Owner.Position - new Vector3(1.5f, 0, 0), Vector3.UnitX);
            game.AwaitTurn();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_ball_that_falls_after_the_last_ball_counts_only_until_the_game_is_paid(bool afterThePayout)
    {
        Take("death");
        var bank = Gamble.bank;
        game.ClearTable(10);
        // For false this waits until the game is being played, so the death ball falls before the
        // payout; for true it waits until play has ended, so the ball comes too late to matter.
        game.WaitUntil(() => Table.playingGame != afterThePayout);

        var ball = Ball(OtherBalls.DEATH_BALL_ID);
        Sink(ball, Ring.pockets[0]);
        game.WaitUntil(() => ball.pocketed && !Table.playingGame);
        // The win must equal the flag, and in both cases the bank may change only by what was paid
        // out.
        Assert.Equal((afterThePayout, Gamble.bank - bank), (Table.wonGame, Gamble.earnedPayout));
    }

    [Theory]
    [InlineData("death", OtherBalls.DEATH_BALL_ID, 3, 0.2f)]
    [InlineData("poison", OtherBalls.POISON_BALL_ID, 4, 1.5f)]
    [InlineData("super", OtherBalls.SUPER_BALL_ID, 2.5f, 0)]
    public void The_title_and_the_payout_go_by_the_balls_that_were_added(string id, int kind, float forTwo, float forEachMore)
    {
        Take(id);
        var added = Balls.Count(ball => ball.id == kind);
        Assert.StartsWith($"{added} ", SideBet.title);
        // The stake's factor is forTwo for two added balls and rises with each further one. Three
        // death balls give 20000 * (3 + 0.2) = 64000, while super balls pay 50000 for any number.
        Assert.Equal(20000 * (forTwo + (added - 2) * forEachMore), SideBet.potentialPayout, 1f);
    }
}
