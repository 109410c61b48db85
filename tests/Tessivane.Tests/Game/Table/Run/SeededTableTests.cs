/*
 * Pins the seeded tournament and weekly tables to literal strings, and checks that they come out
 * alike whatever the culture, screen, random seed, earlier run or condition. AssertPinnedTables
 * starts both modes in turn, and TableOf writes each as text: ring position and
 * eightBallRotateAmount, then the cue ball and the other balls by x and z. The remaining tests
 * compare generated tables or spots with each other instead.
 */
using System.Globalization;
using Tessivane.Game;

namespace Tessivane.Tests;

/// <summary>Players are ranked against each other on these tables, so a change to one is a change to every leaderboard.</summary>
public sealed class SeededTableTests : RunTest
{
    private const string TournamentTable =
        "ring 4+4 cue:-1.568,1.559 2:-3.102,0.254 3:9.901,1.795 4:4.643,0.814 6:-2.402,-4.128 7:2.536,1.100 "
        + "8:-1.099,0.367 9:-7.862,4.344 10:-10.922,-3.989 12:0.373,3.375 13:1.744,-2.515";

    private const string WeeklyTable =
        "ring 3+4 cue:0.978,0.706 2:-3.142,1.601 3:9.669,1.376 4:8.076,3.422 6:-2.271,-2.049 7:3.035,-3.413 "
        + "8:-9.521,3.633 9:-10.004,2.448 10:-11.191,2.962 12:-0.384,-3.389 13:-8.772,-0.503";

    public static TheoryData<string> Ids => [.. ConditionMoves.EveryId];

    /// <summary>
    /// The Thai and Saudi cultures have default calendars with other year numbers, which would
    /// upset a seed made from a culture-dependent date. The screen width and the length of the
    /// mode's name also vary the random seed.
    /// </summary>
    [Theory]
    [InlineData("en-US", 540, 960, "")]
    [InlineData("de-DE", 720, 960, Constants.normal)]
    [InlineData("th-TH", 450, 974, Constants.nineball)]
    [InlineData("ar-SA", 1080, 1920, Constants.weekly)]
    public void A_seed_gives_everyone_the_same_table(string culture, int width, int height, string playedBefore)
    {
        (game.Culture, game.Screen, game.Seed) = (new(culture), new(width, height), width + playedBefore.Length);
        game.LaunchPastTutorial();
        if (playedBefore != "")
        {
            // A hard shot and a lost run leave state behind that the pinned tables must not pick
            // up.
            game.StartRun(playedBefore).cueball.shoot(5000);
            game.Wait(1);
            Table.forcePlayerToLose();
        }

        AssertPinnedTables();
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_condition_leaves_nothing_that_moves_a_ball(string id)
    {
        game.PlayWithConditions(id);
        new Bot(game).Shoot();
        game.Wait(1);

        AssertPinnedTables();
    }

    [Fact]
    public void A_seeded_table_depends_on_its_seed_alone()
    {
        List<string> tables = [];
        for (var player = 0; player < 8; player++)
        {
            // The first player gets an undisturbed table for comparison; the later ones have 40
            // death balls in the way.
            game.Kill().LaunchPastTutorial().StartRun();

            // Another run's balls lie all over the spots that the weekly table will want.
            if (player > 0)
                Table.spawnDeathballs(40);
            Table.loadWeekly();
            var spots = BallsAndCue.Select(ball => ball.Owner.Position);
            tables.Add($"{Ring.mPos} {Table.eightBallRotateAmount} {string.Join(' ', spots)}");
        }

        Assert.Single(tables.Distinct());
        Assert.Equal((10, false), (Balls.Count, Table.breakShot));
    }

    // Only in some weeks does the cue ball's spot lie near the line on which every run first puts it at random.
    [Fact]
    public void The_cue_ball_never_stands_in_its_own_way()
    {
        game.LaunchPastTutorial();
        for (var week = 0; week < 60; week++)
        {
            game.PassTime(TimeSpan.FromDays(7));
            // The query is lazy, so the eight runs start inside Assert.Single, one for each spot
            // read.
            var spots = Enumerable.Range(0, 8).Select(_ => game.StartRun(Constants.weekly).cueball.Owner.Position);
            Assert.Single(spots.Distinct());
        }
    }

    private void AssertPinnedTables()
    {
        Assert.Equal(TournamentTable, TableOf(Constants.tournament));
        Assert.Equal(WeeklyTable, TableOf(Constants.weekly));
    }

    private string TableOf(string mode)
    {
        Table.quitToMainMenu();
        game.StartRun(mode);
        // A second of play lets a ball that was placed moving or overlapping drift off its pinned
        // spot.
        game.Wait(1);
        var balls = Balls.Select(ball => $"{ball.id}:{Spot(ball.Owner.Position)}");
        var ring = $"{Ring.mPos}+{Table.eightBallRotateAmount}";
        return $"ring {ring} cue:{Spot(Cue.Owner.Position)} {string.Join(' ', balls)}";

        // Three decimals and the invariant culture keep the text equal across languages; the
        // height is left out.
        static string Spot(Vector3 at) => string.Create(CultureInfo.InvariantCulture, $"{at.X:F3},{at.Z:F3}");
    }
}
