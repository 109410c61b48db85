/*
 * Plays random walks through a headless game and counts those that end in a failure. Each walk
 * launches to the main menu, makes its random moves, then has to get home, start a run, find the
 * table unblocked and get home again. Trouble arrives as a PlaytestFailure, thrown here or by the
 * game's own frame stepping, and the command catches it so that the next seed still gets its turn.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>Clicks whatever is in reach, in any order and at any pace, and then looks for the way back to a playable game.</summary>
public sealed class Wanderer(HeadlessGame game, int seed)
{
    private const int MostStepsHome = 30;

    // The buttons that a player who wants out would try, before the back key.
    private static readonly string[] WaysOut = ["Answer one", "Menu"];

    private readonly Rng dice = new(seed);
    /// <summary>
    /// A random move is noted before it is carried out, so one that throws is already in the
    /// report.
    /// </summary>
    private readonly List<string> trail = [];

    [Command("wander [--walks N] [--seed S]", "clicks around at random, and reports the walks that find no way back")]
    public static int Run(Arguments arguments)
    {
        var (walks, firstSeed, lost) = (arguments.Number("--walks", 20), arguments.Number("--seed", 1), 0);
        for (var seed = firstSeed; seed < firstSeed + walks; seed++)
        {
            // One seed feeds both the game and the wanderer's dice, so a lost walk can be tried
            // again with --seed S --walks 1.
            using var game = new HeadlessGame { Seed = seed };
            var wanderer = new Wanderer(game, seed);
            try
            {
                wanderer.Walk();
            }
            catch (PlaytestFailure failure)
            {
                lost++;
                Console.Error.WriteLine($"seed {seed}: {failure.Message}\n  after {string.Join(", ", wanderer.trail.TakeLast(45))}");
            }
        }

        Console.WriteLine($"{walks - lost} of {walks} walks found their way back.");
        return lost == 0 ? 0 : 1;
    }

    public void Walk(int moves = 60)
    {
        // Must come before the launch, which otherwise turns the automatic sign-in off after its
        // first frame.
        game.AsksForName = true;
        game.LaunchToMenu();
        for (var i = 0; i < moves; i++)
        {
            Move();
            // The cube makes short pauses common: a roll of 0.5 waits 0.25 s, one of 0.9 about
            // 1.46 s. A roll of 0 steps no frame at all.
            game.Wait(2 * MathF.Pow(dice.Value(), 3));
        }

        GoHome();
        game.PlayFromMenu();
        game.Wait(2);
        if (BlockerVisible.Instance.isVisible && !GameManager.Instance.gameOver)
            throw new PlaytestFailure("The table is blocked.");
        GoHome();
    }

    private void Move()
    {
        var buttons = game.Reachable().FindAll(target => target is Button && target.Owner.Name != "Delete All Data");
        var (roll, table) = (dice.Value(), GameManager.Instance);
        // One roll is tested against every branch in order, so a refused case falls through: 0.07
        // with no run in progress presses back.
        if (roll < 0.05f)
        {
            trail.Add("background");
            game.Loop.SetPaused(true);
            game.Loop.SetPaused(false);
        }
        else if (roll < 0.1f && table.playingGame && !BlockerVisible.Instance.isVisible)
        {
            trail.Add("lose");
            table.forcePlayerToLose();
        }
        else if (roll > 0.5f && game.CanClick("Player name"))
        {
            trail.Add("sign in");
            game.SignIn();
        }
        else if (roll < 0.25f || buttons.Count == 0)
        {
            PressBack();
        }
        else
        {
            var button = buttons[dice.Range(0, buttons.Count)];
            trail.Add(button.Owner.Name);
            game.Click(game.PixelOf(button));
        }
    }

    private void PressBack()
    {
        trail.Add("Esc");
        // Earlier presses may have left the game rightly from the main menu, so only a rise in the
        // count matters.
        var before = game.TimesSentToBackground;
        game.PressBack();
        if (game.TimesSentToBackground > before && !MenuPanelManager.panel.visible)
            throw new PlaytestFailure("The back key left the game from somewhere other than the main menu.");
    }

    private void GoHome()
    {
        trail.Add("homewards");
        for (var steps = 0; steps < MostStepsHome; steps++)
        {
            // Gives the last click or key time to take effect before looking again.
            game.Wait(1.2);
            if (game.CanClick("Options"))
                return;

            if (Array.Find(WaysOut, game.CanClick) is { } wayOut)
                game.Click(wayOut);
            else
                PressBack();
        }

        throw new PlaytestFailure($"No way back to the menu from a screen that says: {string.Join(" | ", game.Texts())}");
    }
}
