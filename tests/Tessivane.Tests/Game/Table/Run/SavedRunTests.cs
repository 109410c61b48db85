/*
 * Proves that a run survives being left: a turn broken off at some frame and resumed must end as
 * the uninterrupted one does. It also covers when saveState must refuse, how damaged values are
 * rejected, and the text format of the balls. Outcome turns the table into one comparable string,
 * FramesWorthTrying picks the frames to interrupt, and Reach steers the game into a given
 * SaveBlock. Saved values sit in preferences whose keys are the mode's name plus a suffix.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class SavedRunTests : RunTest
{
    public static TheoryData<Shot, Leaving> Interruptions => EveryWayOut(Enum.GetValues<Shot>());

    private static string Outcome =>
        $"{Table.score} points, {Table.lives} lives, {Table.ballsSunk} down, {Table.goldenPocketSinks} golden, "
        + $"ring {string.Join(' ', Ring.pockets.Select(pocket => pocket.curMultiplier.curMult))}, "
        + $"balls {string.Join(' ', Balls.Select(ball => ball.id))}, "
        + $"cards {string.Join(' ', ReferenceBallManager.Instance.referenceBalls.Select(card => card.ballValue * card.multiplier))}";

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_turn_ends_the_same_whenever_it_is_interrupted(Shot shot, Leaving how)
    {
        StartPastTheBreak();
        Play(shot);
        // This plays the turn to its end as a side effect, so Outcome on the next line is the
        // uninterrupted result. Swapping the two would record an unfinished turn.
        var moments = FramesWorthTrying();
        var expected = Outcome;

        foreach (var frame in moments)
        {
            StartPastTheBreak();
            Play(shot);
            game.Step(frame);
            Leave(how);
            // Going to the menu gets 3 seconds to take its course before the run is started again;
            // the other ways go straight on.
            game.Wait(how == Leaving.Menu ? 3 : 0);
            game.StartRun();
            game.AwaitTurn();
            // The frame number stands on both sides so that a failure names the frame that broke.
            Assert.Equal($"frame {frame}: {expected}", $"frame {frame}: {Outcome}");
        }
    }

    // The others have their own tests: a turn interrupted in its completion, a scratch, and a blast.
    [Theory]
    [InlineData(SaveBlock.TableLeft)]
    [InlineData(SaveBlock.LifeBeingLost)]
    [InlineData(SaveBlock.CueBallAtPocket)]
    [InlineData(SaveBlock.BallAtPocket)]
    [InlineData(SaveBlock.ShotWithoutSpeed)]
    public void Nothing_is_saved_at_a_moment_that_a_resumed_run_could_not_carry_on_from(SaveBlock moment)
    {
        StartPastTheBreak();
        Reach(moment);
        Assert.Equal(moment, Table.saveBlock);

        var stored = App.Prefs.GetInt("Normalscore", -1);
        // A score 7 above the stored one makes a write visible; -1 stands for a key that is
        // absent.
        Table.score = stored + 7;
        Table.saveState();
        Assert.Equal(stored, App.Prefs.GetInt("Normalscore", -1));
    }

    [Fact]
    public void Nothing_is_saved_from_a_scratch_until_its_life_has_gone()
    {
        StartPastTheBreak();
        Play(Shot.Scratch);
        game.WaitUntil(() => Table.sunkCueBall, seconds: 5);
        var stored = App.Prefs.GetInt("Normalscore", -1);
        Table.score = stored + 7;
        // The save is tried in each frame from the cue ball's fall until the life count leaves 3,
        // so even a gap of a single frame would show.
        while (Table.lives == 3)
        {
            Assert.Equal(SaveBlock.LifeBeingLost, Table.saveBlock);
            Table.saveState();
            game.Step();
        }

        Assert.Equal(stored, App.Prefs.GetInt("Normalscore", -1));
    }

    [Fact]
    public void A_resumed_run_shows_its_score_without_counting_up_to_it()
    {
        StartPastTheBreak();
        Table.score = 700;
        game.Quit().Launch().StartRun();
        Assert.Equal(700, Table.scoreDisplay.visibleScore);
    }

    /// <summary>
    /// A null deletes the key, a long is stored as a number and the rest as text. The rows cover
    /// missing keys, wrong types, values out of range such as a ball at x = 500, and lists cut
    /// short.
    /// </summary>
    [Theory]
    [InlineData("lives", 2_000_000_000L)]
    [InlineData("lives", "three")]
    [InlineData("lives", null)]
    [InlineData("score", long.MaxValue)]
    [InlineData("score", null)]
    [InlineData("ballsSunk", 10L)]
    [InlineData("mpos", -7L)]
    [InlineData("eightBallRotateAmount", 1_000_000L)]
    [InlineData("bM13", 999L)]
    [InlineData("cball", "1e30,2,0")]
    [InlineData("cballV", "1,2")]
    [InlineData("cueRotation", "north")]
    [InlineData("_balls", null)]
    [InlineData("_balls", 5L)]
    [InlineData("_balls", "8Ball,8~8~0,1,2:")]
    [InlineData("_balls", "8Ball,8~8~0,NaN,2,0,0,0,0,0,0,0:")]
    [InlineData("_balls", "8Ball,8~8~0,500,2,0,0,0,0,0,0,0:")]
    [InlineData("_balls", "8Ball,x~8~0,1,2,0,0,0,0,0,0,0:")]
    public void A_damaged_run_is_dropped_for_a_new_one(string suffix, object? rubbish)
    {
        StartPastTheBreak();
        Table.score = 50;
        game.Quit().Launch(prefs =>
        {
            if (rubbish is null)
                prefs.Delete(Constants.normal + suffix);
            else if (rubbish is long number)
                prefs.SetLong(Constants.normal + suffix, number);
            else
                prefs.SetString(Constants.normal + suffix, (string)rubbish);
        });

        game.StartRun();
        game.Wait(1);

        Assert.Equal((0, 3, 10, true), (Table.score, Table.lives, Balls.Count, Table.breakShot));
        Assert.True(game.HasLogged($"Dropped the saved run: '{Constants.normal}{suffix}'"));
    }

    [Fact]
    public void Balls_are_stored_alike_in_every_language_and_older_records_still_load()
    {
        // German writes a decimal comma, which would clash with the commas between the fields, so
        // the record must keep its decimal points.
        game.Culture = new("de-DE");
        StartPastTheBreak();
        LeaveOnly(13);
        Balls[0].Owner.Position = new Vector3(-3.5f, 1.961242f, 0.25f);
        Table.saveState();
        Assert.StartsWith("13Ball,13~13~0,-3.5,1.961242,0.25,0,0,0,", App.Prefs.GetString("Normal_balls"));

        // The older record gives only initialId and id, as 4~8, so customBallState falls back to
        // 0.
        game.Quit().Launch(prefs => prefs.SetString("Normal_balls", "4Ball,4~8,-3.5,1.961242,2,0,0,0,0,0,0:")).StartRun();

        var ball = Assert.Single(Balls);
        Assert.Equal((4, 8, 0, -3.5f), (ball.initialId, ball.id, ball.customBallState, ball.Owner.Position.X));
    }

    private void Reach(SaveBlock moment)
    {
        var pocket = Ring.pockets[0].Owner.Position;
        var inward = IntoPocket(pocket);
        switch (moment)
        {
            // A launch, with the run of the last one saved: until it is resumed, the manager knows none of it.
            case SaveBlock.TableLeft:
                game.Quit().Launch();
                break;
            case SaveBlock.LifeBeingLost:
                Play(Shot.Miss);
                game.WaitUntil(() => Table.Phase == TurnPhase.CueBallRecovery);
                break;
            case SaveBlock.CueBallAtPocket:
                Cue.Owner.Position = pocket - inward * 3;
                game.Strike(inward.Heading(), 150);
                game.WaitUntil(() => Cue.inNoSaveZone, seconds: 5);
                break;
            case SaveBlock.BallAtPocket:
                Roll(Ball(13), pocket - inward * 3, inward * 3);
                game.WaitUntil(() => Ball(13).inNoSaveZone, seconds: 5);
                break;
            case SaveBlock.ShotWithoutSpeed:
                // There is no wait here: the block is checked straight after the strike, before a
                // further frame runs.
                game.Strike(0, 600);
                break;
        }
    }

    /// <summary>Plays the turn out, and picks the frames on either side of every change in its state and some in between.</summary>
    private SortedSet<int> FramesWorthTrying()
    {
        SortedSet<int> frames = [0];
        for (var frame = 0; Table.Phase != TurnPhase.Aiming; frame++)
        {
            var before = State();
            game.Step();
            // Step(frame) runs that many frames, so a change seen at frame 12 adds 12, the last
            // state before it, and 13, the first after it. Every 90th frame is added too, for long
            // stretches without a change.
            if (State() != before || frame % 90 == 0)
                frames.UnionWith([frame, frame + 1]);
        }

        return frames;

        static string State() => string.Join(' ',
            Table.Phase, Table.score, Table.sunkCueBall, Table.safeToSaveState, Cue.safeToSave,
            Table.ballManager.saveToSaveState(), Ring.moving);
    }
}
