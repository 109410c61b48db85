/*
 * Describes four side bets as templates and passes each creator to Condition, which gives every
 * copy its scene object and its list of incompatible ids. Reading one of these properties builds a
 * new template, but the pools read each once and keep the result. Three of the bets take their
 * size factors from Bag and their extra floor from SpareFloor.
 */
namespace Tessivane.Game.Content;

// The side bets that add or resize balls. The largest count of each is one below its maximum.
public static partial class Conditions
{
    /// <summary>
    /// Layers lets a ball of a special size meet only the floor of that size, so the bets that use
    /// Bag bring this floor along, level with the cloth.
    /// </summary>
    private static Template<FloorCollider> SpareFloor => new(() =>
        new SceneObject("Spare floor") { Position = new Vector3(0, TableLayout.ClothHeight, 0) }.Add(new FloorCollider()));

    private static Template<Wager> OddSizes => Condition(() => new ChangeBallSizes
    {
        id = "sizes",
        title = "Odd Sizes",
        description = "Every ball of the rack grows or shrinks.",
        constantPayoutMultiplier = 2,
        options = Bag(0.7f, 0.85f, 1.25f, 1.5f),
        allowedIds = Racks.NumbersOf(Constants.gamble),
        tableColliderPrefab = SpareFloor,
    });

    /// <summary>
    /// With these limits there are 2 to 5 death balls.
    /// </summary>
    private static Template<Wager> Death => Condition(() => new DeathBalls
    {
        id = "death",
        title = "{0} Death Balls",
        description = "Pocket one of the {0} death balls, and you lose.",
        minDeathballs = 2,
        maxDeathballs = 6,
    });

    private static Template<Wager> HeavyBalls => Condition(() => new SpecialBallsWager
    {
        id = "super",
        title = "{0} Heavy Balls",
        description = "{0} heavy balls are in your way, and pocketing one costs points.",
        constantPayoutMultiplier = 2.5f,
        specialBallId = OtherBalls.SUPER_BALL_ID,
        minSpecialBalls = 2,
        maxSpecialBalls = 4,
        options = Bag(1.5f),
        allowedIds = [OtherBalls.SUPER_BALL_ID],
        tableColliderPrefab = SpareFloor,
    });

    private static Template<Wager> Poison => Condition(() => new PoisonBallsWager
    {
        id = "poison",
        title = "{0} Poison Balls",
        description = "Pocket a poison ball, or hit it twice with the cue ball, and you lose.",
        specialBallId = OtherBalls.POISON_BALL_ID,
        minSpecialBalls = 2,
        maxSpecialBalls = 5,
        options = Bag(1),
        allowedIds = [OtherBalls.POISON_BALL_ID],
        tableColliderPrefab = SpareFloor,
    });

    /// <summary>
    /// Puts all the factors into one option, not one option for each: Bag(0.7f, 0.85f, 1.25f, 1.5f)
    /// gives an array of one option with four multipliers, and Bag(1) gives one option with a
    /// single factor of 1.
    /// </summary>
    private static BallSizeOption[] Bag(params float[] factors) =>
        [new([.. factors.Select(factor => new ItemInBagMultiplier(factor))]) { useOverriddenOptions = false }];
}
