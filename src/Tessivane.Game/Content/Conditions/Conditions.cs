namespace Tessivane.Game.Content;

/// <summary>The side bets, in the pools from which the stake tables draw.</summary>
public static partial class Conditions
{
    private static readonly (string One, string Other)[] NeverTogether =
    [
        ("allEights", "eightLast"),
        ("allEights", "values"),
        ("noMiss", "oneLife"),
        ("blocked", "health"),
        ("blocked", "highPockets"),
        ("puttPutt", "blocked"),
        ("puttPutt", "highPockets"),
        ("puttPutt", "explode"),
        ("teleport", "walls"),
        ("teleport", "zones"),
    ];

    /// <summary>Offered at every table.</summary>
    public static IReadOnlyList<Template<Wager>> PoolA { get; } =
        [EightLast, AllEights, TopHeavy, OddSizes, Death, Bumpers, Zones, Blocked];

    public static IReadOnlyList<Template<Wager>> PoolB { get; } = [HeavyBalls, AgainstTheClock, Health, Explode, Collect, PuttPutt];
    public static IReadOnlyList<Template<Wager>> PoolC { get; } = [OneLife, NeverMiss, BigPocketsOnly, RestlessCueBall, Poison, Walls];

    public static IEnumerable<Template<Wager>> All => PoolA.Concat(PoolB).Concat(PoolC);

    public static Template<Wager>? WithId(string id) => All.FirstOrDefault(template => template.Prototype.id == id);

    /// <summary>Gives each copy of a side bet an object named after its id, unless it brings its own, and its incompatibilities.</summary>
    public static Template<Wager> Condition(Func<Wager> create) => new(() =>
    {
        var sideBet = create();
        sideBet.incompatibleTogether = [.. NeverTogether.Where(pair => pair.One == sideBet.id).Select(pair => pair.Other)];
        return sideBet.Owner is null ? new SceneObject(sideBet.id).Add(sideBet) : sideBet;
    });
}
