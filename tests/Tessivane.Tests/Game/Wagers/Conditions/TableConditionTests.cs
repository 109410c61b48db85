/*
 * Puts the conditions that alter the table through the same checks: the layout and a rolling shot
 * survive a relaunch, the game can be won and lost, and damaged saved data does not stop play.
 * Layout describes the table as sorted text, so that two states can be compared. Interest picks a
 * shot that meets an obstacle, and RollOut plays it to its end.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

/// <summary>What holds for every condition that changes the table.</summary>
public sealed class TableConditionTests : ConditionTest
{
    public static TheoryData<string> Ids => ["blocked", "health", "puttPutt", "zones", "bumpers", "collect", "walls", "explode"];

    [Theory]
    [InlineData("blocked")]
    [InlineData("health")]
    [InlineData("puttPutt")]
    [InlineData("zones")]
    [InlineData("bumpers")]
    [InlineData("collect")]
    [InlineData("walls")]
    [InlineData("explode")]
    [InlineData("health", "zones", "puttPutt", "walls")]
    public void The_table_comes_back_the_same_between_turns_and_a_shot_rolls_on_to_the_same_end(params string[] ids)
    {
        game.PlayWithConditions(ids);
        new Bot(game).PlayTurn();
        game.Wait(2);
        var before = Layout();
        game.Kill().Launch().ResumeHighStakes();
        game.Wait(2);
        Assert.Equal(before, Layout());

        // The first contact is a slanting one with whatever the condition has put in the way, or else with a cushion.
        game.Strike(Enumerable.Range(0, 360).MaxBy(heading => Interest(TablePlane.Direction(heading))), 700);
        // Two steps put the shot in motion, and this is the state that the relaunch has to
        // continue from.
        game.Step(2);
        var end = RollOut();

        game.Kill().Launch().ResumeHighStakes();
        Assert.Equal(TurnPhase.ShotInMotion, Table.Phase);
        Assert.True(end.Approximately(RollOut(), 0.05f));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_sensible_player_wins_some_games_and_a_hopeless_one_loses(string id)
    {
        // One win in five seeded games with perfect aim is enough; it shows that the condition can
        // be beaten.
        Assert.Contains(Enumerable.Range(1, 5), seed => Odds.Play(id, seed, aimError: 0).Won);

        Take(id);
        while (!Table.gameOver)
            Miss();
        Assert.Equal((0, 0), (SideBet.earnedPayout, Gamble.earnedPayout));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_game_whose_condition_was_stored_as_rubbish_still_plays(string id)
    {
        Take(id);
        // The values are written after quitting, so the closing game cannot overwrite them. All
        // keys are spoilt whichever condition is played, with numbers out of range, NaN,
        // unreadable text and a null end of a wall.
        game.Quit().Launch(prefs =>
        {
            Vector3Element nowhere = new(float.NaN, 0, 1e30f);
            prefs.SetInt("health.health", int.MaxValue);
            prefs.SetString("puttPutt.tablePosition", "1e9,0,-1e9");
            prefs.SetString("blocked.currentBlockedMultipliers", "?");
            PlayerPrefsSerializer.Save("health.pocketHealth", new List<int> { -4, int.MaxValue });
            PlayerPrefsSerializer.Save("zones.ItemDataID", new List<BoundaryScoreData> { new() { currentScore = 999 } });
            PlayerPrefsSerializer.Save("bumpers.ItemDataID", new List<BumperData> { new() { position = nowhere } });
            PlayerPrefsSerializer.Save("walls.cueballPositions", new List<Vector3Element> { nowhere });
            List<CueBallWalls.LineSegment> walls = [new(null!, new()), new(new(), new())];
            PlayerPrefsSerializer.Save("walls.currentWallSegments", walls);
        }).ResumeHighStakes();

        new Bot(game).PlayTurn();
        Assert.Equal(id, SideBet.id);
        Assert.InRange(Table.score, 0, 500);
    }

    private static float Interest(Vector3 aim)
    {
        App.Physics.SphereCast(Cue.Owner.Position, Cue.Radius, aim, out var hit, 10, Layers.Obstacles);
        // Triggers, things with a body, and hits nearer than 1.5 score -100. A cushion gets at
        // most 0 and another obstacle at most 100, less the degrees away from a 45-degree impact:
        // an obstacle met at 60 degrees scores 85, so it beats any cushion.
        return hit is not { Collider: { IsTrigger: false, Body: null }, Distance: > 1.5f } ? -100
            : (hit.Collider is CushionCollider ? 0 : 100) - Math.Abs(aim.AngleTo(-hit.Normal) - 45);
    }

    /// <summary>Everything that a ball can meet, and every text on the table.</summary>
    private static List<string> Layout()
    {
        var parts = App.Scene.Root.AllInChildren<Component>().Where(part => part is { IsActiveAndEnabled: true, Owner: not Widget });
        // Positions are rounded to two decimals so that tiny differences do not count, and sorting
        // makes the order in the scene irrelevant. Invisible or empty labels and those of the
        // score display are left out.
        return [.. parts.Select(part => part switch
        {
            Collider => $"{part.Owner.Name} {part.Owner.Position:F2} {part.Owner.LocalScale:F2} {(part as RoundCollider)?.Radius}",
            Label { Text: not "", Alpha: > 0 } label when label.Owner.FindInParents<ScoreHandler>() is null => label.Text,
            _ => null,
        }).OfType<string>().Order()];
    }

    /// <summary>Lets the shot roll without saving it again, and says where the cue ball ended.</summary>
    private Vector3 RollOut()
    {
        // The save from the start of the shot has to survive this roll, or the relaunch would find
        // a finished turn and there would be no second roll to compare.
        Table.CloseSavesUntilTurnEnds(SaveBlock.TableLeft);
        game.WaitUntil(() => Table.Phase != TurnPhase.ShotInMotion);
        return Cue.Owner.Position.Level();
    }
}
