/*
 * Plays the game headless in nine ways, five of them with a different stack of conditions, and
 * keeps the preferences file of each as parsed JSON together with the game clock's time at the
 * end. A scenario is a method that takes a running HeadlessGame and leaves its state behind; After
 * owns the game around it, from creation through quitting to disposal. MakeAll builds the whole
 * list at once, so every game has been played by the time it returns.
 */
using System.Text.Json.Nodes;
using Tessivane.Game;
using Tessivane.Game.Content;
using Vorrel.Gdpr;

namespace Tessivane.Playtest;

/// <summary>The store of a game that was really played, and the time at which it was closed.</summary>
public sealed record SampleSave(JsonObject Values, DateTimeOffset Time)
{
    // Between them these save something for every condition.
    private static readonly string[][] ConditionStacks =
    [
        ["bumpers", "sizes", "eightLast", "blocked"],
        ["allEights", "zones", "death", "health"],
        ["values", "explode", "collect", "super"],
        ["puttPutt", "timer", "oneLife", "walls"],
        ["noMiss", "highPockets", "teleport", "poison"],
    ];

    /// <summary>A value that none of these holds is never spoiled, so whatever stores a new one belongs here.</summary>
    public static List<SampleSave> MakeAll() =>
    [
        .. ConditionStacks.Select(stack => After(game => PlayEveryMode(game, stack))),
        After(ChangeEveryOption),
        After(SetRecords),
        After(SpinTheWheel),
        After(CrashBeforeThePayout),
    ];

    /// <summary>
    /// The file is read after Quit, as the closed game left it, and before the game is disposed on
    /// return.
    /// </summary>
    private static SampleSave After(Action<HeadlessGame> play)
    {
        using var game = new HeadlessGame();
        play(game);
        game.Quit();
        return new SampleSave(JsonNode.Parse(File.ReadAllText(game.PrefsFile))!.AsObject(), game.Clock.Now);
    }

    // Every mode has booked a run and has another in progress.
    private static void PlayEveryMode(HeadlessGame game, string[] conditions)
    {
        var guest = new Guest(game.LaunchToMenu(ConditionMoves.HighRoller));
        foreach (var tile in Guest.Tiles)
        {
            // Entering the tile is the loop's initializer, so it happens once; turns then follow
            // until the table reports the end of the game.
            for (guest.Enter(tile); !Table.gameOver;)
                guest.TakeTurn();
        }

        game.PassTime(TimeSpan.FromHours(1));
        guest.GoHome();
        game.Wait(5);
        guest.GoHome();
        game.SitDown();
        new Bot(game).Shoot();
        // The conditions are taken after the first round of tiles, so they come too late for the
        // runs already finished there.
        game.TakeConditions(conditions);
        foreach (var tile in Guest.Tiles)
        {
            guest.Enter(tile);
            new Bot(game).PlayTurn();
        }
    }

    private static void ChangeEveryOption(HeadlessGame game)
    {
        game.LaunchToMenu(prefs => prefs.SetBool(Gdpr.isApplicableKey, true)).Click("Allow");
        game.The<DisableVideoAdsPrecache>().ToggleVideoCache();
        Table.tableColorManager.SetAvailable(Cosmetics.Onyx);
        Table.tableColorManager.SetNextActive();
        // Each click waits for its control to come within reach, so the names must follow the
        // order in which the screens open.
        string[] clicks = ["About", "Answer one", "Options", "Haptics", "Battery Saver", "Background Motion", "Language", "German"];
        Array.ForEach(clicks, game.Click);
        game.Quit().LaunchToMenu().PlayFromMenu();
        game.OpenCustomizePanel();
        // Buttons are found by object name, which the kit takes from the English label, so these
        // names still work after the switch to German.
        game.Click("Background");
        game.Click("Cue Stick");
    }

    private static void SetRecords(HeadlessGame game)
    {
        game.LaunchSignedIn().ScoreIn(TimedMoves.WeeklyTile, 760);
        game.PassTime(TimeSpan.FromDays(7));
        // Seven days cross into another week, so the same score is made once in each of two weeks.
        game.ScoreIn(TimedMoves.WeeklyTile, 760);
        (EventPrefs.silver, EventPrefs.bronze) = (1, 1);
        new ModeStats(Constants.normal).Add(ModeStats.PerfectScore, cleared: true);
    }

    private static void SpinTheWheel(HeadlessGame game)
    {
        game.LaunchToOffer(ConditionMoves.HighRoller);
        game.Click("Spin again");
    }

    private static void CrashBeforeThePayout(HeadlessGame game)
    {
        game.PlayWithConditions("values");
        game.ClearTable(multiplier: 10);
        // Killing follows the cleared table directly, with no frames stepped here in between, so
        // the store stays as it was at that moment.
        game.Kill();
    }
}
