/*
 * Plays at random from a seed, then checks that a run can still be finished. Walk launches the
 * game, makes its moves, and has a Guest play one run to its end and go home. Pick chooses each
 * move by weight, and the move acts on the game and returns a short word for the trail, whose end
 * is added to a PlaytestFailure. All draws here share one Rng, so adding, dropping or reordering a
 * draw changes what a known seed does from there on.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>Does anything that a hand can do, in any order and at any pace. Afterwards the game must still be playable.</summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    /// <summary>
    /// The description of the command states this number too, so change both together.
    /// </summary>
    private const int MovesInAWalk = 500;

    private readonly Rng dice = new(seed);
    private readonly List<string> trail = [];

    /// <summary>
    /// The weights add up to 1000, so 440 means 44 moves in 100. Pick sums them itself, so another
    /// total works as well.
    /// </summary>
    private (int Weight, Func<string> Make)[] Moves =>
    [
        (440, ClickAButton),
        (150, ClickAnywhere),
        (120, Drag),
        (100, Flick),
        (100, PressBack),
        (25, TurnWheel),
        (15, Type),
        (20, LookAway),
        (10, Relaunch),
        (12, Lose),
        (8, LetTimePass),
    ];

    [Command("monkey [--walks N] [--seed S]", "makes 500 random moves a walk, and reports what breaks or traps it")]
    public static int Run(Arguments arguments) =>
        Series.OfSeeds("walks", arguments.Number("--seed", 1), arguments.Number("--walks", 10), seed =>
        {
            using var game = new HeadlessGame { Seed = seed };
            new Monkey(game, seed).Walk(MovesInAWalk);
        });

    public void Walk(int moves)
    {
        try
        {
            game.AsksForName = true;
            _ = dice.Value() < 0.1f ? game.Launch() : game.LaunchToMenu();
            for (var i = 0; i < moves; i++)
            {
                trail.Add(Pick()());
                // The sixth power keeps most pauses very short: a draw of 0.5 waits about 0.03
                // seconds, 0.9 about 1.06, and none is longer than 2.
                game.Wait(2 * MathF.Pow(dice.Value(), 6));
                game.FinishBackgroundWork();
            }

            // This tells a failure on the way home from one in the random moves. It counts as an
            // entry, so after 500 moves the message says 501.
            trail.Add("homewards");
            var guest = new Guest(game);
            guest.Enter(Guest.Tiles[dice.Range(0, Guest.Tiles.Count)]);
            while (!Table.gameOver)
                guest.TakeTurn();
            guest.GoHome();
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"{failure.Message}\n  after {trail.Count} moves, ending in {string.Join(", ", trail.TakeLast(25))}");
        }
    }

    private Func<string> Pick()
    {
        var roll = dice.Range(0, Moves.Sum(move => move.Weight));
        // The weights are taken off the roll in order until it falls below zero. A roll of 600
        // goes to 160, 10 and then -110, which picks Drag. The roll is below the sum, so a move is
        // always found.
        return Moves.First(move => (roll -= move.Weight) < 0).Make;
    }

    private Vector2 Anywhere() => App.Screen * new Vector2(dice.Value(), dice.Value());

    private string ClickAButton()
    {
        // With no button in reach the move becomes a click anywhere.
        var buttons = game.Reachable().FindAll(target => target is Button);
        if (buttons.Count == 0)
            return ClickAnywhere();

        // Some buttons ask twice, and every other one has to stand a double click.
        var button = buttons[dice.Range(0, buttons.Count)];
        // The pixel is worked out once, so a second click lands on the same spot even if the first
        // has moved or closed the button.
        var (pixel, clicks) = (game.PixelOf(button), dice.Value() < 0.15f ? 2 : 1);
        for (var click = 0; click < clicks; click++)
            game.Click(pixel);
        return $"{button.Owner.Name} x{clicks}";
    }

    private string ClickAnywhere()
    {
        game.Click(Anywhere());
        return "click";
    }

    // The button is sometimes left down, so that the next move comes in the middle of the drag.
    private string Drag()
    {
        game.Press(Anywhere());
        for (var moves = dice.Range(1, 6); moves > 0; moves--)
            game.MoveTo(Anywhere());
        if (dice.Value() < 0.2f)
            return "hold";

        game.Release();
        return "drag";
    }

    private string Flick()
    {
        var edge = App.Screen * new Vector2(dice.Value() < 0.5f ? 0.05f : 0.95f, 0.7f);
        game.Click(edge);
        game.Wait(0.4);
        // The end is the starting height times a draw, so the drag only ever goes towards smaller
        // Y.
        game.Drag(edge, edge with { Y = edge.Y * dice.Value() }, dice.Range(2, 8));
        return "flick";
    }

    private string PressBack()
    {
        var before = game.TimesSentToBackground;
        game.PressBack();
        // The back key may send the game to the background only if the main menu is showing, which
        // is looked up after the press.
        return game.TimesSentToBackground == before || MenuPanelManager.panel.visible
            ? "Esc"
            : throw new PlaytestFailure("The back key left the game from somewhere other than the main menu.");
    }

    private string TurnWheel()
    {
        game.TurnWheel(Anywhere(), dice.Range(-5f, 5f));
        return "wheel";
    }

    private string Type()
    {
        string[] words = ["Ada", "!", "<b>{0}^", "\"\\,:", " ", "玉突き"];
        game.Type(words[dice.Range(0, words.Length)]);
        // Back is left out because PressBack makes that move with a check of its own. The pick is
        // among the first three of the remaining keys.
        game.PressKey(Enum.GetValues<Key>().Except([Key.Back]).ElementAt(dice.Range(0, 3)));
        return "keys";
    }

    private string LookAway()
    {
        game.LookAway(dice.Range(0, 30));
        return "pause";
    }

    private string Relaunch()
    {
        var crashes = dice.Value() < 0.5f;
        (crashes ? game.Kill() : game.Quit()).Launch();
        return crashes ? "kill" : "quit";
    }

    // Random shots alone would seldom get as far as the results.
    private string Lose()
    {
        // Without a run in play, during the tutorial or behind a blocker nothing is done, yet the
        // trail still says "lose".
        if (Table.playingGame && TutorialManager.Instance.IsFinished && !BlockerVisible.Instance.isVisible)
            Table.forcePlayerToLose();
        return "lose";
    }

    private string LetTimePass()
    {
        // One time in five this skips 1 to 9 days, otherwise 1 to 44 minutes, as the upper bound
        // is left out.
        game.PassTime(dice.Value() < 0.2f ? TimeSpan.FromDays(dice.Range(1, 10)) : TimeSpan.FromMinutes(dice.Range(1, 45)));
        return "later";
    }
}
