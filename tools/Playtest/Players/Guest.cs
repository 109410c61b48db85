/*
 * Steers the game from whatever screen it shows to the menu or to a mode's table, and plays turns
 * there through a Bot. GoHome, Enter and ReachTable each hand Proceed a goal and a single attempt,
 * which it repeats until the screen meets the goal. Nothing is remembered between attempts, as
 * each reads the screen afresh. TakeTurn expects a table that is ready, so Enter comes first.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>Someone who sits down at the game in whatever state it is, and finds the way by the buttons alone.</summary>
public sealed class Guest(HeadlessGame game)
{
    private const int MostSteps = 60;
    private const double Pace = 0.6;

    // In the order in which they are tried.
    private static readonly string[] Acknowledgements = ["Answer one", "Ok", "No Thanks", "Don't Allow"];
    private static readonly string[] WaysOn = ["Sign In", "Begin", "Accept", "Start", "Play"];

    private readonly Bot bot = new(game) { AimError = 1 };

    public static IReadOnlyList<string> Tiles { get; } =
        ["Standard Run", "High Stakes", TimedMoves.TournamentTile, TimedMoves.WeeklyTile, "Nine-Ball"];

    private bool IsHome => game.CanClick("Options");

    private static bool IsAtTable =>
        !MenuPanelManager.panel.visible && Table is { playingGame: true, Phase: TurnPhase.Aiming }
        && !BlockerVisible.Instance.colliderVisible && !Offer.visible;

    public void GoHome() => Proceed("back to the menu", () => IsHome, () =>
    {
        if (!TutorialManager.Instance.IsFinished)
            FollowTutorial();
        else if (!game.ClickAny("Menu"))
            game.PressBack();
    });

    /// <summary>From anywhere to the table of a mode, ready for a shot, unless the resumed run ends by itself.</summary>
    public void Enter(string tile)
    {
        GoHome();
        // Each pass takes one action, so the next can judge the screen that results. A tile in
        // view with no Play to click has a minute passed for it before another look.
        Proceed($"into {tile}", () => !MenuPanelManager.panel.visible, () =>
        {
            if (game.CanClick("Player name"))
                game.SignIn();
            else if (!MenuMoves.Tile(tile).visible)
                ClickTile(MenuMoves.Tile(tile));
            else if (!game.ClickAny("Play"))
                game.PassTime(TimeSpan.FromMinutes(1));
        });
        ReachTable();
    }

    public void TakeTurn()
    {
        bot.PlayTurn();
        ReachTable();
    }

    private void ClickTile(GameMenuItem tile)
    {
        game.ScrollTo(tile);
        game.Click(game.PixelOf(tile));
    }

    /// <summary>
    /// A finished run with its Menu button counts as arrival too, because no further shot can come
    /// of it and waiting for the aim would use up the steps.
    /// </summary>
    private void ReachTable() =>
        Proceed("to the table", () => IsAtTable || (Table.gameOver && game.CanClick("Menu")), () => game.ClickAny(WaysOn));

    private void FollowTutorial()
    {
        // Unlike Aim, DragAim neither waits for a free table nor tries a double tap first.
        if (TutorialManager.Instance.activeStep == TutorialManager.Aim)
            bot.DragAim(Bot.HeadingToRack);
        else if (TutorialManager.Instance.activeStep == TutorialManager.EnterShoot)
            game.ClickAny("Shoot right");
        else
            bot.Flick(5600);
    }

    private void Proceed(string where, Func<bool> isThere, Action tryTo)
    {
        for (var steps = 0; steps < MostSteps; steps++)
        {
            game.Wait(Pace);
            game.FinishBackgroundWork();
            // Pop-ups are cleared before the goal is tested, so a screen with one of these buttons
            // still clickable is not taken for arrival. Sixty passes of 0.6 make at least 36
            // seconds of waiting before the failure below.
            if (game.ClickAny(Acknowledgements))
                continue;
            if (isThere())
                return;
            tryTo();
        }

        throw new PlaytestFailure($"No way {where} from a screen that says: {string.Join(" | ", game.Texts())}");
    }
}
