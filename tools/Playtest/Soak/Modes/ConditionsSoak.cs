/*
 * Builds a list of games, each a set of condition ids, and plays every one as its own soak run
 * with its own seed. Run gathers single conditions, allowed pairs and random stacks, or just the
 * set given by --only, and hands them to Soak.Report. During a run, Enter sits down once and
 * resumes after that, while BeforeShot takes the chosen conditions whenever an offer is showing.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>Plays High Stakes under conditions of its own choice, so that none of them and no pair is left to the wheel.</summary>
public sealed class ConditionsSoak : SoakMode
{
    private const int StackSize = 4;

    private bool seated;

    public IReadOnlyList<string> Ids { get; init; } = [];

    public override string Name => Constants.gamble;
    /// <summary>
    /// A share of zero puts no copy of this mode into the list that the general soak draws from, so
    /// it is played through its own command alone.
    /// </summary>
    public override int Share => 0;
    public override bool HasPlainRules => false;

    private static List<Wager> All => [.. Conditions.All.Select(template => template.Prototype)];

    [Command("conditions [--alone N] [--pairs N] [--stacks N] [--seed S] [--only ID,ID]",
        "soaks every condition alone and every allowed pair, N times each, and N random stacks of four")]
    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var dice = new Rng(seed);
        List<string[]> games = arguments.Option("--only") is { } only ? [only.Split(',')] :
        [
            .. Enumerable.Repeat(All.Select(one => new[] { one.id }), arguments.Number("--alone", 1)).SelectMany(round => round),
            .. Enumerable.Repeat(Pairs(dice), arguments.Number("--pairs", 1)).SelectMany(round => round),
            .. Enumerable.Range(0, arguments.Number("--stacks", 50)).Select(_ => Stack(dice)),
        ];

        return Soak.Report(
            games.Select((ids, index) => (Seed: seed + index, Ids: ids)),
            plan => $"--seed {plan.Seed} --only {string.Join(',', plan.Ids)}",
            plan => Play(plan.Seed, plan.Ids));
    }

    public static SoakResult Play(int seed, params string[] ids) => Soak.Play(seed, new ConditionsSoak { Ids = ids }, new Rng(seed));

    public override void Prepare(Preferences prefs) => ConditionMoves.HighRoller(prefs);

    public override void Enter(SoakRun run)
    {
        if (seated)
            run.Game.ResumeHighStakes();
        else
            run.Game.SitDown();
        seated = true;
    }

    public override void BeforeShot(SoakRun run)
    {
        run.Game.AwaitTurn();
        if (!Offer.visible)
            return;

        // A condition whose challenge is not available at this offer is left out, so a game may
        // take fewer than its ids name.
        run.Game.TakeConditions(Ids.Where(id => Conditions.WithId(id)!.Prototype.IsChallengeAvailable()));

        // Now and then the game is left while the table is still changing.
        if (run.Dice.Value() < 0.3f)
            run.Resume();
    }

    private static bool GoTogether(Wager one, Wager other) =>
        one != other && !one.incompatibleTogether.Contains(other.id) && !other.incompatibleTogether.Contains(one.id);

    // Which of a pair is accepted first matters, so that is left to the dice.
    private static IEnumerable<string[]> Pairs(Rng dice) =>
        from first in All.Index()
        from second in All.Skip(first.Index + 1)
        where GoTogether(first.Item, second)
        select dice.Value() < 0.5f ? new[] { first.Item.id, second.id } : [second.id, first.Item.id];

    internal static string[] Stack(Rng dice)
    {
        List<Wager> stack = [];
        // A draw that equals or clashes with one already taken is thrown away, so the loop ends
        // only when four go together.
        while (stack.Count < StackSize)
        {
            var next = All[dice.Range(0, All.Count)];
            if (stack.TrueForAll(taken => GoTogether(taken, next)))
                stack.Add(next);
        }

        return [.. stack.Select(sideBet => sideBet.id)];
    }
}
