/*
 * Builds the main menu as one strip with two halves, the home page with its mode tiles and the
 * options page. Build makes the halves first, then the strip that moves between them, because the
 * options page takes the strip's hideMenu as its way back and the home page's Options button sets
 * the strip's visible flag. The finished strip is wrapped in a screen whose object is made active
 * before the menu is returned.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The title, a tile for each mode, and the options that slide in beside them.</summary>
internal static class MainMenu
{
    private static readonly int[] TitleBalls = [2, 3, 8, 9, 13];

    public static MenuPanel Build()
    {
        GameMenuItem[] tiles =
        [
            Tiles.StandardRun(),
            Tiles.HighStakes(),
            Tiles.InstantTournament(),
            Tiles.BreakOfTheWeek(),
            Tiles.NineBall(),
        ];

        // The second argument is where the half starts across the parent: 0 spans 0 to 0.5, and
        // 0.5 spans 0.5 to 1.
        var home = Half("Home", 0);
        var options = Half("Options page", 0.5f);
        var strip = Ui.Group().With(home, options)
            .Add(new MoveForOptionsVisible { mainMenuCanvasGroup = home, optionsCanvasGroup = options });
        options.With(OptionsPage.Build(strip.hideMenu));
        home.With(Ui.Page(gap: 0, top: 88, bottom: 76).With(
            Ui.Value(TextStyle.Title with { Size = 132 }, "Tessivane").Sized(height: 190),
            Ui.Row(gap: 14, justify: Alignment.Centre).With(TitleBalls.Select(TitleBall)),
            Ui.Scroll(Ui.Column().With(tiles)).Inset(new Insets(0, 68, 0, 36)).With(new DisplayableItemManager { items = tiles }),
            Ui.Row(gap: 24).With(
                Ui.Button("Leaderboards", () => GameCenterHighScoresEventHelper.TryOpenLeaderboard()).Flexible(),
                Ui.Button("Options", () => strip.visible = true).Flexible())));

        // The first tile is also the one handed over for a player's first sight of the menu, so
        // reordering the array changes that too.
        var menu = Ui.Screen("Main menu", new MenuPanel { visibleFirstTimeSeeingMenu = tiles[0] }, strip);
        menu.Owner.Active = true;
        return menu.With(new MenuPanelManager { Menu = menu });
    }

    private static Widget Half(string name, float from) =>
        new(name) { AnchorMin = new Vector2(from, 0), AnchorMax = new Vector2(from + 0.5f, 1) };

    private static SpriteRenderer TitleBall(int number) => Ui.Picture(BallArt.Plain(number), 52)
        .With(Ui.Value(TextStyle.Strong with { Size = 25, Color = number == 8 ? Theme.Paper : Theme.Ink }, number.Plain()));
}
