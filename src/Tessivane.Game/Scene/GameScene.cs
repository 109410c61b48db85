/*
 * Sets up what the whole game needs and then loads its single scene. Load puts the services, fonts
 * and languages in place before handing Build to the loop, so the scene's parts can rely on them.
 * Build creates the parts that others refer to first, links them, and then assembles the tree, in
 * which later children of the canvas lie over earlier ones.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The one scene of the game, from the table at the bottom to the popups on top.</summary>
public static class GameScene
{
    public static void Load(GameLoop loop, OutsideServices services)
    {
        OutsideServices.Current = services;
        loop.Fonts = Content.Fonts.Library;
        loop.Translations.Languages = Languages.All;
        ServicesScene.StartLasting();
        loop.Scene.Load(Build);
    }

    private static SceneObject Build()
    {
        // The order follows the needs: the music manager is found in the sound scene and passed to
        // High Stakes and the table, the results screen goes to the table, and the customize
        // screen to the pause screen.
        var sound = SoundScene.Build();
        var music = sound.FindInChildren<MusicManager>()!;
        var results = new ResultsScreen();
        var highStakes = new HighStakesScene(music);
        var table = TableScene.Build(music, results);
        var profile = new ProfileScreens(ProfilePages.NameDialog(), ProfilePages.Boards());
        var customize = CustomizeScreen.Build();
        var mainMenu = MainMenu.Build();
        var pause = PauseScreen.Build(customize);
        // The table is built before the two menus, so it gets them here and not through Build.
        table.mainMenuManager = mainMenu;
        table.menuManager = pause;

        // Arguments are evaluated from left to right, and the notifications manager at the end
        // uses variables that the canvas fills through As. It must therefore stay after the
        // canvas. Within the canvas, moving a line changes what covers what: the popup is last so
        // that it lies over every other screen.
        return new SceneObject("Tessivane").With(
            new FirstPlayCheck(),
            sound,
            ServicesScene.Build(profile),
            InputScene.Build(),
            table,
            highStakes.Manager,
            ProgressionScene.Build(),
            Ui.Canvas().With(
                TutorialScene.Build(table),
                HintStrip.Build(table.cueball.cueballBlocker),
                PauseScreen.Button(pause),
                highStakes.Screens,
                results.Panel,
                mainMenu,
                pause,
                customize,
                profile.BoardsPanel,
                LeaderboardScreen.Build().As(out var leaderboard),
                TournamentResultsScreen.Build().As(out var tournamentResults),
                UpdatesScreen.Build(),
                ReviewScreen.Build(),
                ConsentScreens.Panel().As(out var consent),
                profile.NamePanel,
                NoticeStrips.FreeBackground().As(out var freeBackground),
                NoticeStrips.StampCard().As(out var stampCard),
                NoticeStrips.Text().As(out var textNotice),
                NoticeScreens.LoadingBlocker().As(out var loadingBlocker),
                NoticeScreens.Popup().As(out var popup)),
            new SceneObject("Notices").With(new NotificationsManager
            {
                popup = popup,
                highscorePanel = leaderboard,
                tournamentsCompletePanel = tournamentResults,
                loadingBlockerPanel = loadingBlocker,
                freeBackgroundPanel = freeBackground,
                gdprPanel = consent,
                stampItem = stampCard,
                textNoticeItem = textNotice,
            }));
    }
}
