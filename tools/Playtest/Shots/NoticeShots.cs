/*
 * Pictures the notices that cover the game: a popup, the loading blocker, and the one for
 * preferences that can't be saved.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

public static class NoticeShots
{
    [Shot("popup")]
    public static void Popup(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu(Regular.Store);
        NotificationsManager.Instance.popup.Display("No Internet".Localize(), "No Internet Description".Localize(), okAction: null);
        game.Wait(1);
        snap();

        game.Click("Answer one");
        NotificationsManager.Instance.DisplayLoadingBlocker("Contacting Server".Localize(), showBall: true);
        game.Wait(1.2);
        snap("loading");
    }

    [Shot("not-saved")]
    public static void NotSaved(HeadlessGame game, Snap snap)
    {
        // A directory now holds the name of the lock file, so it can't be opened as a file. It
        // must be there before the launch.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "prefs.lock"));
        game.LaunchToMenu();
        snap();
    }
}
