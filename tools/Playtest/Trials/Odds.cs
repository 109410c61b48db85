using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>Measures what each condition does to the chance of winning, and whether its payout makes up for that.</summary>
public static class Odds
{
    public const string Baseline = "none";

    private const float BaselinePays = 2;
    private const float ThinkingSeconds = 6;

    // The stake and the price of one condition.
    private const float BetsSpent = 2;

    [Command("odds [--runs N] [--seed S] [--error HUNDREDTHS_OF_A_DEGREE] [--only ID,ID]",
        "plays every condition alone, and reports the win rate and the chips returned for each chip spent")]
    public static int Run(Arguments arguments)
    {
        var (runs, seed, error) = (arguments.Number("--runs", 100), arguments.Number("--seed", 1), arguments.Number("--error", 150) / 100f);
        var ids = arguments.Option("--only")?.Split(',') ?? [Baseline, .. ConditionMoves.EveryId];
        Console.WriteLine($"{"condition",-14} {"runs",5} {"pays",5} {"wins",5} {"score",6} {"gentle",12} {"steep",12}");
        foreach (var id in ids)
        {
            // Every condition meets the same breaks.
            var games = Enumerable.Range(seed, runs).Select(gameSeed => Play(id, gameSeed, error));
            foreach (var form in games.GroupBy(game => game.Form).OrderBy(form => form.Key))
            {
                var wins = form.Where(game => game.Won).ToList();
                Console.WriteLine($"{form.Key,-14} {form.Count(),5} {form.Average(game => game.Pays),5:F1} "
                    + $"{(float)wins.Count / form.Count(),5:P0} {wins.Select(game => game.Score).DefaultIfEmpty().Average(),6:F0} "
                    + $"{Return(form, StakeTables.All[0]),12} {Return(form, StakeTables.All[^1]),12}");
            }
        }

        return 0;
    }

    /// <param name="aimError">Every shot is off by up to this many degrees.</param>
    public static Outcome Play(string id, int seed, float aimError)
    {
        using var game = new HeadlessGame { Seed = seed };
        var table = game.PlayWithConditions(id == Baseline ? [] : [id]);
        var gamble = Gamble;
        var sideBet = gamble.currentSideBets.SingleOrDefault();
        var (bot, dice) = (new Bot(game) { AimError = aimError }, new Rng(seed));
        while (!table.gameOver)
        {
            bot.AwaitAim();
            game.Wait(sideBet is TimerWager ? ThinkingSeconds : 0);
            if (table.gameOver)
                break;

            var (heading, force) = new Tactician(bot).Choose();
            try
            {
                bot.Shoot(heading + dice.Range(-aimError, aimError), force * dice.Range(0.92f, 1.08f));
                game.AwaitTurn();
            }
            catch (PlaytestFailure) when (sideBet is TimerWager { state: TrickShotState.Failed })
            {
                // The clock ran out while the bot was reaching for the cue.
            }
        }

        var form = sideBet is IWagerWithOptions { optionCount: > 1 } choice ? $"{id} {choice.activeOptionIndex + 1}" : id;
        var pays = (float?)sideBet?.potentialPayout / gamble.currentPayout.betAmount ?? BaselinePays;
        return new Outcome(form, pays, table.lives >= 0, table.totalScore);
    }

    /// <summary>The mean and its standard error.</summary>
    private static string Return(IEnumerable<Outcome> games, BetPayouts stakes)
    {
        var returns = games.Select(game => game.Won ? stakes.MultiplierFor(game.Score, 1) * game.Pays / BetsSpent : 0).ToList();
        var mean = returns.Average();
        return $"{mean:F2} ±{Math.Sqrt(returns.Sum(one => (one - mean) * (one - mean))) / returns.Count:F2}";
    }

    /// <param name="Form">The condition, with the number of its option if it has several.</param>
    public sealed record Outcome(string Form, float Pays, bool Won, int Score);
}
