/*
 * Checks cosmetics from the player's side: unlocking, choosing in the customise panel, and finding
 * the choice again after a relaunch. The tests drive the headless game by clicks on named buttons
 * and then look at the materials, sprites and palette the table really uses. Preferences carry the
 * state from one launch to the next, and some tests write them directly to set up damaged choices
 * or feats.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public sealed class CustomizationTests : GameTest
{
    private static Material Background => Table.backgroundArtManager.backgroundCrops[0].Material;
    /// <summary>
    /// Single throws if the table's cue sticks do not share one sprite, so each use also checks
    /// that they agree.
    /// </summary>
    private static Sprite CueInUse => Table.cueStickManager.cueSticks.Select(cue => cue.Sprite).Distinct().Single();

    [Fact]
    public void A_tile_cycles_through_what_is_owned_and_the_choice_survives_a_relaunch()
    {
        game.LaunchToMenu().PlayFromMenu();
        // Together with Maple and Ebony this makes three owned cues, so the third click comes
        // round to the first.
        Table.GetCustomization(CustomizeType.CueStick).SetAvailable(Cosmetics.Gilded);
        game.OpenCustomizePanel();
        var tile = game.The<CustomizePanel>().Owner.AllInChildren<CustomizeMenuItem>().Single(item => item.Owner.Name == "Cue Stick");

        (Sprite, bool)[] cycle = [(CueArt.Ebony, true), (CueArt.Gilded, true), (CueArt.Maple, false), (CueArt.Ebony, false)];
        // The mark for new items is still shown when Gilded comes up and goes only with the click
        // after it.
        foreach (var (cue, anyUntried) in cycle)
        {
            game.Click("Cue Stick");
            Assert.Equal((cue, anyUntried), (CueInUse, tile.newItem.visible));
        }

        game.Click("Background");
        game.Quit().LaunchToMenu();
        // The cue is where the fourth click left it, and one click moved the background from the
        // first to the second.
        Assert.Equal((CueArt.Ebony, Backgrounds.All[1]), (CueInUse, Background));
    }

    [Fact]
    public void The_table_colour_is_offered_only_in_High_Stakes_and_only_once_there_is_a_choice()
    {
        game.LaunchToMenu(GambleMoves.Gambler(10_000)).SitDown();
        game.OpenCustomizePanel();
        // With a single colour owned there is nothing to choose, so the button cannot be clicked
        // until Onyx is granted.
        Assert.False(game.CanClick("Table Colour"));
        Table.tableColorManager.SetAvailable(Cosmetics.Onyx);
        game.Click("Table Colour");
        Assert.Equal(Palettes.Onyx, Table.tableArt.curPalette);

        game.Quit().LaunchToMenu().PlayFromMenu();
        game.OpenCustomizePanel();
        // The chosen Onyx must not carry over into the other mode, although it is still stored, as
        // the last launch shows.
        Assert.Equal((false, Palettes.Normal), (game.CanClick("Table Colour"), Table.tableArt.curPalette));

        game.Quit().LaunchToMenu().PlayFromMenu("High Stakes");
        Assert.Equal(Palettes.Onyx, Table.tableArt.curPalette);
    }

    [Fact]
    public void The_panel_opens_only_between_shots_and_leads_back_to_a_playable_table()
    {
        game.LaunchToMenu().PlayFromMenu().breakShot = false;
        var bot = new Bot(game);
        // The shot goes away from the rack, and the game is paused before it has come to rest.
        bot.Shoot(Bot.HeadingToRack + 180, 200);
        game.Click("Pause");
        // The button becomes available only once the table is back to aiming.
        game.WaitUntil(() => game.CanClick("Customise"));
        Assert.Equal(TurnPhase.Aiming, Table.Phase);

        game.Click("Customise");
        game.Wait(1);
        var inReach = game.Reachable().Where(target => target.InvitesClick).Select(target => target.Owner.Name);
        Assert.Equal(["Background", "Cue Stick", "Done"], inReach);
        // The first press returns to the pause panel and the second to the table.
        game.PressBack();
        Assert.True(game.The<PausePanel>().visible);
        game.PressBack();

        Assert.Equal(0, Table.ShootMode);
        // A full turn by the bot shows that the table takes input again.
        bot.PlayTurn();
    }

    /// <summary>
    /// The last number is the index of the expected background. A stored 4 is valid and kept, while
    /// 6, -1 and 99 fall back to the first item.
    /// </summary>
    [Theory]
    [InlineData("BackgroundArtManager.ActiveCustomizationId", 6, 0)]
    [InlineData("BackgroundArtManager.ActiveCustomizationId", -1, 0)]
    [InlineData("CueStickManager.ActiveCustomizationId", 99, 0)]
    [InlineData("background", 99, 0)]
    [InlineData("background", 4, 4)]
    public void A_stored_index_outside_its_list_selects_the_first_item(string key, int stored, int background)
    {
        game.LaunchToMenu(prefs => prefs.SetInt(key, stored));
        // Cue and background are both checked in each row, so a bad index for one must not disturb
        // the other.
        Assert.Equal((CueArt.Maple, Backgrounds.All[background]), (CueInUse, Background));
    }

    /// <summary>
    /// Each row writes the value below the goal and then the goal itself. For 10 gold that is 9 and
    /// then 10, so two cues are earned, one by each write. The last row shows that a high score in
    /// another mode does not count.
    /// </summary>
    [Theory]
    [InlineData("Gold", 0)]
    [InlineData("Gold", 9, Cosmetics.CoolStyle)]
    [InlineData("Gold", 10, Cosmetics.CoolStyle, Cosmetics.RestAndRelaxation)]
    [InlineData("Normal.HighScore", 799)]
    [InlineData("Normal.HighScore", 800, Cosmetics.BirthdaySuit)]
    [InlineData("nineball.HighScore", 800)]
    public void A_feat_unlocks_its_cue_stick_and_says_so_once(string key, int value, params string[] earned)
    {
        game.LaunchToMenu();
        Pref.Int(key, notify: true).Write(value - 1);
        Pref.Int(key, notify: true).Write(value);
        foreach (var name in earned)
        {
            game.WaitUntil(() => game.Sees(name), 3);
            game.Click("Answer one");
        }

        game.Wait(2);
        // After the expected presents have been answered, no further one may appear.
        Assert.False(game.Sees("You got a present!"));
        game.Quit().LaunchToMenu();
        var owned = Table.cueStickManager.customizations.Where(cue => cue.available).Select(cue => cue.uniqueName);
        Assert.Equal(["Maple", "Ebony", .. earned], owned);
    }

    [Fact]
    public void The_background_moves_only_while_its_option_is_on()
    {
        Assert.False(Moves(game.LaunchToMenu()));
        game.Click("Options");
        game.Click("Background Motion");
        // The option is read back after a relaunch, so it must have been stored.
        Assert.True(Moves(game.Quit().LaunchToMenu()));

        EventHelper.DeleteAllPrefs();
        game.Step();
        Assert.False(Moves(game.Quit().LaunchToMenu()));

        // Takes two pictures three seconds apart and compares their bytes. The first second lets
        // the menu settle, since any other movement would count as well.
        static bool Moves(HeadlessGame game)
        {
            game.Wait(1);
            using var before = game.Picture();
            game.Wait(3);
            using var after = game.Picture();
            return !before.Bytes.SequenceEqual(after.Bytes);
        }
    }
}
