/*
 * Compares inspections of the next table to show that no condition leaves traces, neither when the
 * player quits to the menu nor when a resumed game is reset.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class CleanTableTests : ConditionTest
{
    public static TheoryData<string> Ids => [.. ConditionMoves.EveryId];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_game_left_as_the_table_changes_or_abandoned_leaves_nothing_behind(string id)
    {
        game.LaunchToMenu(ConditionMoves.HighRoller);
        var clean = NextTableIsClean.Inspect(game, Constants.normal);
        game.SitDown();
        game.BreakGently();
        game.TakeConditions([id]);
        // No time passes after the taking, so the game is left while the table may still be
        // changing.
        Table.quitToMainMenu();
        Assert.Equal(clean, NextTableIsClean.Inspect(game, Constants.normal));

        game.ResumeHighStakes();
        game.Wait(1);
        Table.totalReset();
        Assert.Equal(clean, NextTableIsClean.Inspect(game, Constants.normal));
    }
}
