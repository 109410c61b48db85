/*
 * Walks from the menu into a Nine-Ball run and back, then into the options, and separately
 * pictures the news panel.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

public static class MenuShots
{
    [Shot("menu", Main = true)]
    public static void Menu(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu(Regular.Store);
        snap();

        game.PlayFromMenu("Nine-Ball");
        // A turn is played before leaving, so the menu has a run in progress to offer in the
        // "resume" picture.
        new Bot(game).PlayTurn();
        game.Wait(1.5);
        snap("playing");

        game.Click("Pause");
        game.Wait(1);
        snap("paused");

        game.GoToMenu();
        snap("resume");

        game.Click("Options");
        game.Click("Language");
        game.Wait(1);
        snap("options");
    }

    [Shot("what-is-new")]
    public static void WhatIsNew(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu(prefs => prefs.SetString(UpdatesPanel.LastVersionUpdateSeenId, "0.0.1"));
        snap();
    }
}
