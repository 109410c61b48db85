using Tessivane.Game;

namespace Tessivane.Playtest;

public static class MenuShots
{
    [Shot("menu", Main = true)]
    public static void Menu(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu(Veteran);
        snap();

        game.PlayFromMenu("Nine-Ball");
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

    private static void Veteran(Preferences prefs)
    {
        prefs.SetInt("Normal.HighScore", 640);
        prefs.SetInt("Normal.TotalScores", 15675);
        prefs.SetInt("Normal.TotalGames", 38);
        prefs.SetInt("Normal.TotalWins", 11);
        prefs.SetInt("nineball.HighScore", 520);
    }
}
