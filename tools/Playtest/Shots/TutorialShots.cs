/*
 * Pictures the teaching parts of the game: the first launch tutorial, its left-handed power bar,
 * the hints and the About pages. The tutorial scenario performs the gesture that each step asks
 * for and pictures the next one, so its actions must keep the order of the steps.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

public static class TutorialShots
{
    [Shot("tutorial", Main = true)]
    public static void Tutorial(HeadlessGame game, Snap snap)
    {
        var bot = new Bot(game);
        game.Launch().Wait(2.1);
        snap("1-aim");

        bot.DragAim(Bot.HeadingToRack);
        game.Wait(1.2);
        snap("2-enter");

        game.Click("Shoot right");
        game.Wait(2);
        snap("3-flick");

        // The first flick is too weak to pass the step, so its message can be pictured; the
        // tutorial then accepts a second, stronger one.
        bot.Flick(3400);
        game.Wait(0.3);
        snap("4-too-soft");

        bot.Flick(5600);
        game.Wait(0.22);
        snap("5-passed");

        game.Wait(0.9);
        snap("6-break");
    }

    [Shot("tutorial-left")]
    public static void LeftHanded(HeadlessGame game, Snap snap)
    {
        // Starts the tutorial at step 2, so the aiming doesn't have to be played first.
        game.Launch(prefs => prefs.SetInt(TutorialManager.ActiveStepId, 2)).Wait(1);
        game.Click(game.PixelOf(Table.powerBarLeft));
        game.Wait(1.2);
        snap();
    }

    [Shot("hint")]
    public static void Hints(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu().PlayFromMenu();
        new Bot(game).PlayTurn();
        foreach (var hint in ContextualNotice.notices)
        {
            hint.ShowNotice();
            game.Wait(0.5);
            // The part after the last dot names the picture, so an id of Hint.Break would give
            // hint-break.png.
            snap(hint.contextualId.Split('.')[^1].ToLowerInvariant());
        }

        ContextualNotice.notices[^1].HideNotice();
        game.Wait(0.5);
        snap("none");
    }

    [Shot("about")]
    public static void About(HeadlessGame game, Snap snap)
    {
        game.LaunchSignedIn(prepare: Regular.Store);
        foreach (var tile in (string[])["Standard Run", "High Stakes", TimedMoves.TournamentTile, TimedMoves.WeeklyTile, "Nine-Ball"])
        {
            game.OpenTile(tile);
            game.Click("About");
            game.Wait(1);
            // "High Stakes" becomes high-stakes, and the file about-high-stakes.png.
            snap(tile.ToLowerInvariant().Replace(' ', '-'));
            game.Click("Answer one");
            game.Wait(0.6);
        }
    }
}
