namespace Tessivane.Game;

/// <summary>The payout multipliers for one number of side bets: for a score of 100 and more, 200 and more, up to 800.</summary>
public sealed class PayoutMultipliers(params float[] values)
{
    public IReadOnlyList<float> multipliers => values;
    public int Length => values.Length;

    public float this[int index] => values[index];
}

/// <summary>A stake table: its bet, what it pays, the side bets that it offers and the rewards for mastering it.</summary>
public sealed partial class BetPayouts
{
    public const int PointsPerTier = 100;
    public const int Tiers = 8;

    public required int betAmount { get; init; }

    /// <summary>The first row is for one side bet, the second for two, and so on.</summary>
    public required IReadOnlyList<PayoutMultipliers> numSideBetsMultipliers { get; init; }

    public bool allowRespinOnConditions { get; init; } = true;

    /// <summary>The only side bet on offer until one is accepted.</summary>
    public Template<Wager>? optionalFirstCondition { get; init; }

    /// <summary>What this table adds to the side bets that every table offers.</summary>
    public IReadOnlyList<Template<Wager>> availableConditionsList { get; init; } = [];

    /// <summary>Every side bet of the table by its id.</summary>
    public OrderedDictionary<string, Template<Wager>> conditionPrefabs => field ??= GatherConditions();

    public int requiredAmountToBet => 2 * betAmount;

    public int currentGoldenMultiplierIndex => TierOf(GameManager.Instance.score);
    public float currentGoldenMultiplier => MultiplierFor(GameManager.Instance.score, Accepted);

    public float nextGoldenMultiplier
    {
        get
        {
            var row = GetMultipliers(Accepted);
            return row[Math.Min(currentGoldenMultiplierIndex + 1, row.Length - 1)];
        }
    }

    private static int Accepted => GambleManager.Instance.currentSideBets.Count;

    private IEnumerable<float> AllMultipliers => numSideBetsMultipliers.SelectMany(row => row.multipliers);

    public PayoutMultipliers GetMultipliers(int numSideBets) =>
        numSideBetsMultipliers[Math.Clamp(numSideBets, 1, numSideBetsMultipliers.Count) - 1];

    public float MultiplierFor(int score, int numSideBets) => score < PointsPerTier ? 0 : GetMultipliers(numSideBets)[TierOf(score)];

    public float GetMaxPayoutMultiplier() => AllMultipliers.Append(0).Max();

    public float GetMinPayoutMultiplier() => AllMultipliers.Where(value => value != 0).Append(float.PositiveInfinity).Min();

    private static int TierOf(int score) => Math.Clamp(score / PointsPerTier, 0, Tiers) - 1;

    private OrderedDictionary<string, Template<Wager>> GatherConditions()
    {
        OrderedDictionary<string, Template<Wager>> byId = [];
        foreach (var template in availableConditionsList.Concat(GambleManager.Instance.defaultAvailableConditionsList))
        {
            if (!byId.TryAdd(template.Prototype.id, template))
                Log.Warning($"{template.Prototype.id} was found twice!");
        }

        return byId;
    }
}
