/*
 * Builds the fixed list of High Stakes bets once, when the class is first used. Table turns a bet,
 * a run of multiplier rows, a pool of conditions and one cosmetic into a BetPayouts, and All holds
 * the results in rising order of bet. Gentle and Steep must stay above All, because static
 * initialisers run from top to bottom and All slices them.
 */
using static Tessivane.Game.Content.Conditions;

namespace Tessivane.Game.Content;

/// <summary>The tables of High Stakes, from the lowest bet to the highest.</summary>
public static class StakeTables
{
    // A row for each number of conditions, and in it a multiplier for each score from 100 to 800.
    private static readonly PayoutMultipliers[] Gentle =
    [
        new(0.2f, 0.4f, 0.7f, 1.0f, 1.4f, 2.0f, 3.0f, 5),
        new(0.2f, 0.5f, 0.8f, 1.2f, 1.7f, 2.5f, 4.0f, 7),
        new(0.3f, 0.6f, 1.0f, 1.4f, 2.0f, 3.0f, 5.0f, 10),
        new(0.3f, 0.6f, 1.0f, 1.6f, 2.5f, 4.0f, 7.0f, 15),
    ];

    /// <summary>
    /// Compared with Gentle, a score of 100 gives 0 and the top gives more. In the first row 400
    /// gives 0.9 against 1.0, and 800 gives 7 against 5.
    /// </summary>
    private static readonly PayoutMultipliers[] Steep =
    [
        new(0, 0.2f, 0.5f, 0.9f, 1.5f, 2.5f, 4.0f, 7),
        new(0, 0.2f, 0.6f, 1.1f, 1.8f, 3.0f, 5.0f, 10),
        new(0, 0.3f, 0.7f, 1.3f, 2.2f, 3.8f, 7.0f, 15),
        new(0, 0.3f, 0.8f, 1.5f, 2.8f, 5.0f, 10, 25),
    ];

    /// <summary>
    /// The slice sets how many rows a bet has: [..2] keeps the first two, [..3] three, and Steep
    /// goes in whole with four.
    /// </summary>
    public static IReadOnlyList<BetPayouts> All { get; } =
    [
        Table(1000, Gentle[..2], [], CustomizeType.TableColor, Cosmetics.Midnight),
        Table(2000, Gentle[..3], PoolB, CustomizeType.CueStick, Cosmetics.Ivory),
        Table(3000, Gentle[..3], PoolB, CustomizeType.TableColor, Cosmetics.Fairway, first: WithId("puttPutt")),
        Table(5000, Gentle[..3], [.. PoolB, .. PoolC], CustomizeType.TableColor, Cosmetics.Amethyst),
        Table(20000, Steep, [.. PoolB, .. PoolC], CustomizeType.CueStick, Cosmetics.Gilded),
        Table(100000, Steep, [.. PoolB, .. PoolC], CustomizeType.TableColor, Cosmetics.Onyx, first: WithId("timer"), respin: false),
    ];

    /// <summary>
    /// The row count doubles as numSideBetsForReward, so lengthening a slice also raises that
    /// number: 2 for the 1000 bet, 4 for the 20000 bet.
    /// </summary>
    private static BetPayouts Table(int bet, PayoutMultipliers[] rows, IReadOnlyList<Template<Wager>> pool,
        CustomizeType rewardType, string reward, Template<Wager>? first = null, bool respin = true) => new()
        {
            betAmount = bet,
            numSideBetsMultipliers = rows,
            numSideBetsForReward = rows.Length,
            availableConditionsList = pool,
            optionalFirstCondition = first,
            allowRespinOnConditions = respin,
            rewardsToUnlock = [new Reward(rewardType, reward)],
            rewardDescription = reward + (rewardType == CustomizeType.CueStick ? " Cue Stick" : " Table Colour"),
        };
}
