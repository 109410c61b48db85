/*
 * Checks when the game asks for a review and what each answer does. Runs are won or lost quickly,
 * then the results panel is given time to bring up the question. The question lies over the
 * results and takes the back key first, so tests count the presses needed to reach the menu.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class ReviewPromptTests : RunTest
{
    private const string Question = "Enjoying Tessivane?";

    [Fact]
    public void The_question_comes_after_the_second_win_and_never_again()
    {
        // Wins in different modes add up: one at nineball and one in the normal mode make two.
        Assert.False(AsksAfterAWin(Constants.nineball));
        Assert.True(AsksAfterAWin(Constants.normal));

        game.PressBack();
        game.Wait(0.5);
        // The first back closes just the question; the menu needs a second one.
        Assert.False(game.Sees(Question) || MenuPanelManager.panel.visible);
        game.PressBack();
        Assert.True(MenuPanelManager.panel.visible);

        game.PlayFromMenu().forcePlayerToLose();
        Assert.False(ResultsBringTheQuestion());
        Assert.False(AsksAfterAWin(Constants.normal));
    }

    [Theory]
    [InlineData("Leave a Review", "https://example.com/store", 1, false)]
    [InlineData("Leave a Review", null, 0, true)]
    [InlineData("No Thanks", "https://example.com/store", 0, false)]
    public void Each_button_closes_the_question_and_returns_the_back_key(string button, string? store, int pages, bool saysThereIsNoLink)
    {
        game.Settings = new() { StoreUrl = store };
        game.LaunchPastTutorial(prefs => prefs.SetInt("Gamble.TotalWins", int.MaxValue)).StartRun().forcePlayerToLose();
        // Together with int.MaxValue from the other mode, this win would overflow an int sum to a
        // negative number. The question must come all the same.
        App.Prefs.SetInt("weekly.TotalWins", 1);
        game.Click(button);
        game.Wait(0.5);
        Assert.Equal(Enumerable.Repeat(store, pages), game.OpenedPages.Select(page => page.AbsoluteUri));
        Assert.Equal((false, saysThereIsNoLink), (game.Sees(Question), game.Sees("No link has been set")));

        // The notice about the missing link takes one back press of its own.
        if (saysThereIsNoLink)
            game.PressBack();
        game.PressBack();
        Assert.True(MenuPanelManager.panel.visible);
    }

    private bool AsksAfterAWin(string mode)
    {
        StartPastTheBreak(mode);
        LeaveOnly(13);
        Play(Shot.Pot);
        return ResultsBringTheQuestion();
    }

    /// <summary>
    /// The question may come later than the panel, so 3 more seconds pass before its absence counts
    /// as a no.
    /// </summary>
    private bool ResultsBringTheQuestion()
    {
        game.WaitUntil(() => game.The<ResultsPanel>().visible);
        game.Wait(3);
        return game.Sees(Question);
    }
}
