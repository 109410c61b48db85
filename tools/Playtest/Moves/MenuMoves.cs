using Tessivane.Game;
using Tessivane.Platform;

namespace Tessivane.Playtest;

/// <summary>A player's ways around the menus, all by real clicks.</summary>
public static class MenuMoves
{
    private static readonly string[] WaysToTheMenu = ["Menu", "Pause", "No Thanks"];

    /// <summary>The main menu's tile with this English title.</summary>
    public static GameMenuItem Tile(string title) =>
        MenuPanelManager.panel.Owner.AllInChildren<GameMenuItem>().First(item => item.Owner.Name == title);

    /// <summary>Makes the store that of a player who has signed in before.</summary>
    public static void KnownAs(string name, Preferences prefs)
    {
        prefs.SetString(LocalProfile.NameKey, name);
        prefs.Delete("autoLogin");
    }

    extension(HeadlessGame game)
    {
        /// <summary>Starts the game past its tutorial, and waits until the main menu is at rest.</summary>
        public HeadlessGame LaunchToMenu(Action<Preferences>? prepare = null)
        {
            game.LaunchPastTutorial(prepare).Wait(0.6);
            return game;
        }

        /// <summary>Opens the tile with this English title, unless it is open.</summary>
        public GameMenuItem OpenTile(string title)
        {
            var tile = Tile(title);
            game.WaitUntil(() => MenuPanelManager.panel.visible);
            if (!tile.visible)
            {
                game.ScrollTo(tile);
                game.Click(tile.Owner.Get<Button>());
            }

            game.Wait(0.5);
            return tile;
        }

        /// <summary>Taps a button that asks to be tapped again, and taps it again after a pause, as one who means it does.</summary>
        public void Confirm(string name)
        {
            game.Click(name);
            game.Wait(TwoTapConfirmation.DoubleClickSeconds);
            game.Click(name);
        }

        /// <summary>Starts or resumes the run of a tile that has a "Play" button.</summary>
        public GameManager PlayFromMenu(string title = "Standard Run")
        {
            game.OpenTile(title);
            game.Click("Play");
            game.WaitUntil(() => !MenuPanelManager.panel.visible);
            return Table;
        }

        /// <summary>Answers the question for a name, which must be up or on its way.</summary>
        public void SignIn(string name = "Ada")
        {
            game.WaitUntil(() => game.CanClick("Player name"));
            game.Type(name);
            game.Click("Sign In");
            game.Wait(0.4);
        }

        /// <summary>Starts the game as a player who has signed in before, and waits until the main menu has done so again.</summary>
        public HeadlessGame LaunchSignedIn(string name = "Ada", Action<Preferences>? prepare = null)
        {
            game.LaunchToMenu((prefs => KnownAs(name, prefs)) + prepare);
            game.WaitUntil(() => GPGSManager.IsSignedIn);
            return game;
        }

        /// <summary>Leaves a run by its pause panel, or by its results if it is over.</summary>
        public void GoToMenu()
        {
            while (!MenuPanelManager.panel.visible)
            {
                game.WaitUntil(() => game.ClickAny(WaysToTheMenu), what: "a way to the menu");
                game.Wait(0.5);
            }
        }

        /// <summary>Goes from a run to the choice of cosmetics, by way of the pause panel.</summary>
        public void OpenCustomizePanel()
        {
            game.Click("Pause");
            game.Click("Customise");
            game.Wait(1);
        }

        /// <summary>Turns the wheel until something in a list is in view.</summary>
        public void ScrollTo(IScenePart part)
        {
            var list = App.Scene.Root.AllInChildren<ScrollView>().Last(view => view.Owner.Subtree().Contains(part.Owner));
            for (var turns = 0; turns < 30 && list.Widget.FractionAt(game.PixelOf(part)).Y is var y and (< 0.02f or > 0.98f); turns++)
            {
                game.TurnWheel(game.PixelOf(list), y < 0.5f ? 1 : -1);
                game.Wait(0.3);
            }
        }
    }
}
