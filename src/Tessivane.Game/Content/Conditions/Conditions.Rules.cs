/*
 * Sets up side bets that need only a rule class and a few numbers, so none of them names a prefab.
 * Condition runs the creator for each copy and then looks its id up in NeverTogether. An id
 * renamed here must be renamed there too, or its pairs silently stop matching. Several
 * descriptions repeat a number from the fields beside them, and the two must be changed together.
 */
namespace Tessivane.Game.Content;

// The side bets that change a rule, and put nothing on the table.
public static partial class Conditions
{
    private static Template<Wager> EightLast => Condition(() => new Sink8BallLast
    {
        id = "eightLast",
        title = "8 Ball Last",
        description = "Pocket the 8 ball before all the others are down, and you lose.",
        constantPayoutMultiplier = 2.2f,
    });

    /// <summary>
    /// This id stands first in two pairs of NeverTogether, so its copies list eightLast and values,
    /// while those two bets do not list it back. A pair is written on one side only.
    /// </summary>
    private static Template<Wager> AllEights => Condition(() => new EverythingIs8Ball
    {
        id = "allEights",
        title = "All Eights",
        description = "Every ball spins the multipliers, just like the 8 ball.",
        constantPayoutMultiplier = 2,
    });

    /// <summary>
    /// Each pair is a ball number and its points. Balls 9, 10, 12 and 13 bring 10, 15, 20 and 30,
    /// which is 75 in all, and the other six bring 0.
    /// </summary>
    private static Template<Wager> TopHeavy => Condition(() => new ChangeBallValues
    {
        id = "values",
        title = "Top Heavy",
        description = "The four striped balls are worth more, and the rest are worth nothing.",
        constantPayoutMultiplier = 1.5f,
        options =
        [
            new(new(2, 0), new(3, 0), new(4, 0), new(6, 0), new(7, 0), new(8, 0), new(9, 10), new(10, 15), new(12, 20), new(13, 30))
            {
                useOverriddenOptions = false,
            },
        ],
    });

    private static Template<Wager> OneLife => Condition(() => new OnlyXLives
    {
        id = "oneLife",
        title = "One Life",
        description = "Play on with a single life, and take 40 points for the others.",
        constantPayoutMultiplier = 3.2f,
        totalLives = 1,
    });

    private static Template<Wager> NeverMiss => Condition(() => new MissNoShots
    {
        id = "noMiss",
        title = "Never Miss",
        description = "Pocket a ball with every shot, or you lose.",
        constantPayoutMultiplier = 5,
    });

    /// <summary>
    /// The description spells out the same three multipliers as the array.
    /// </summary>
    private static Template<Wager> BigPocketsOnly => Condition(() => new SinkEveryBallInPocket
    {
        id = "highPockets",
        title = "Big Pockets Only",
        description = "Pocket a ball anywhere but at x6, x8 or x10, and you lose.",
        constantPayoutMultiplier = 3.5f,
        allowedMultiplierPockets = [6, 8, 10],
    });

    private static Template<Wager> RestlessCueBall => Condition(() => new CueBallTeleportWager
    {
        id = "teleport",
        title = "Restless Cue Ball",
        description = "After every shot the cue ball jumps to a new spot.",
        constantPayoutMultiplier = 2.8f,
    });

    /// <summary>
    /// Title, rule and payout come from the chosen option, since they differ with the time: 180
    /// seconds pays 2.5 and the harder 120 seconds pays 3.5.
    /// </summary>
    private static Template<Wager> AgainstTheClock => Condition(() => new TimerWager
    {
        id = "timer",
        options =
        [
            Clock(180, "Clear the table within three minutes.", pays: 2.5f),
            Clock(120, "Clear the table within two minutes.", pays: 3.5f),
        ],
    });

    private static TimerOptions Clock(float seconds, string rule, float pays) =>
        new() { title = "Against the Clock", description = rule, time = seconds, constantPayoutMultiplier = pays };
}
