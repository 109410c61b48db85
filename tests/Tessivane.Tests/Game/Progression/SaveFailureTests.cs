namespace Tessivane.Tests;

public sealed class SaveFailureTests : GameTest
{
    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndPlayGoesOn()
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
