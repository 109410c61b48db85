namespace Tessivane.Tests;

public sealed class SaveFailureTests : GameTest
{
    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "prefs.lock"));
        game.LaunchToMenu();
        Assert.True(game.Sees("Progress Not Saved"));

        game.Click("Answer one");
        game.PlayFromMenu();
        new Bot(game).PlayTurn();
        Assert.False(game.Sees("Progress Not Saved"));
    }
}
