/*
 * Makes the saving of preferences fail by putting a folder where a file has to go, and checks that
 * the player is told once for each outage while play goes on.
 */
namespace Tessivane.Tests;

public sealed class SaveFailureTests : GameTest
{
    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        // Made before the launch, so that saving is blocked from the start.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "prefs.lock"));
        game.LaunchToMenu();
        Assert.True(game.Sees("Progress Not Saved"));

        game.Click("Answer one");
        game.PlayFromMenu();
        new Bot(game).PlayTurn();
        Assert.False(game.Sees("Progress Not Saved"));
    }

    [Fact]
    public void A_disk_that_fills_again_after_it_was_freed_is_told_of_again()
    {
        // A folder in the place of the draft makes every write fail, as a full disk does.
        var draft = game.PrefsFile + ".new";
        var change = 0;
        game.LaunchToMenu();
        bool NoticeAfterChange(bool diskFull)
        {
            // Settling first keeps an earlier write from meeting the changed disk. The counter
            // gives each call a new value to write, and the second Settle lets that write end
            // before the notice is looked for.
            App.Prefs.Settle();
            if (diskFull)
                Directory.CreateDirectory(draft);
            else
                Directory.Delete(draft);

            App.Prefs.SetInt("chips", ++change);
            game.Step();
            App.Prefs.Settle();
            game.Wait(0.5);
            return game.Sees("Progress Not Saved");
        }

        Assert.True(NoticeAfterChange(diskFull: true));
        game.Click("Answer one");
        game.Wait(1);
        Assert.False(NoticeAfterChange(diskFull: false));
        Assert.True(NoticeAfterChange(diskFull: true));
        // Two outages with a good write between them give two log lines, one for each.
        Assert.Equal(2, game.Logged.Count(line => line.StartsWith("Progress cannot be saved", StringComparison.Ordinal)));
    }
}
