/*
 * Pictures the customise panel, first as a new player sees it and then once per cue stick with the
 * items unlocked through seeded preferences.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

public static class CustomizeShots
{
    [Shot("customise", Main = true)]
    public static void Panel(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu().PlayFromMenu();
        game.OpenCustomizePanel();
        snap();
    }

    [Shot("cosmetics")]
    public static void EveryItem(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu(GambleMoves.Gambler(10_000) + OwnEverything).SitDown();
        game.OpenCustomizePanel();
        // The picture comes before the clicks, so look 1 is the starting look and the clicks of
        // the last pass are not pictured.
        for (var look = 1; look <= Cosmetics.CueSticks.Count; look++)
        {
            snap(look.Plain());
            game.Click("Background");
            game.Click("Table Colour");
            game.Click("Cue Stick");
            game.Wait(0.4);
        }
    }

    private static void OwnEverything(Preferences prefs)
    {
        foreach (var item in Cosmetics.TableColors.Concat<CustomizationItem>(Cosmetics.CueSticks))
            prefs.SetBool(item.serializedName, false);
    }
}
