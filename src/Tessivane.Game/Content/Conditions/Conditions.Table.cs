/*
 * Joins the rule classes of the side bets to the recipes in TableItems and TableEffects and to the
 * masks in Layers. Condition wraps each creator, so every copy gets its own wager, object and
 * incompatibilities. Where a bet comes in an easier and a harder form, Posts or Plugs builds one
 * option for each, with its own text and payout. The other bets carry a single payout on the wager
 * itself.
 */
namespace Tessivane.Game.Content;

// The side bets that put something on the table or change its pockets.
public static partial class Conditions
{
    private static Template<Wager> Bumpers => Condition(() => new BumperWager
    {
        id = "bumpers",
        itemPrefab = TableItems.Post(radius: 0.7f),
        options =
        [
            Posts(2, 3, pays: 2.6f, "A few posts stand on the table, and balls bounce off them."),
            Posts(4, 5, pays: 3.2f, "Many posts stand on the table, and balls bounce off them."),
        ],
    });

    /// <summary>
    /// The smaller a zone, the more it earns: 10 points at radius 2.2, 20 at 1.5 and 30 at 0.9. The
    /// largest radius also decides how much room a new zone asks for.
    /// </summary>
    private static Template<Wager> Zones => Condition(() => new BoundaryScoreWager
    {
        id = "zones",
        title = "Score Zones",
        description = "Balls are worth less, but stopping the cue ball in a zone earns its points.",
        constantPayoutMultiplier = 2.8f,
        itemPrefab = TableItems.Zone([new(10, 2.2f), new(20, 1.5f), new(30, 0.9f)]),
        options = [new() { minItems = 2, maxItems = 3, useOverriddenOptions = false }],
    });

    /// <summary>
    /// The first option leaves 10 out of its multipliers, which is what keeps its promise about the
    /// x10. The second adds it and pays 3 instead of 2.3.
    /// </summary>
    private static Template<Wager> Blocked => Condition(() => new BlockedPocketWager
    {
        id = "blocked",
        options =
        [
            Plugs(1, 2, [1, 2, 4, 6, 8], pays: 2.3f, "One or two pockets close each time the ring turns, but never the x10."),
            Plugs(2, 3, [1, 2, 4, 6, 8, 10], pays: 3, "Two or three pockets close each time the ring turns, and the x10 may be one of them."),
        ],
    });

    private static Template<Wager> Health => Condition(() => new PocketHealthWager
    {
        id = "health",
        title = "Pockets Hold {0}",
        description = "A pocket closes once it has taken {0} balls.",
        constantPayoutMultiplier = 2.6f,
        minHealth = 2,
        maxHealth = 3,
    });

    /// <summary>
    /// AllBalls includes the cue ball's layer, so the mask covers the cue ball as well as the
    /// object balls. The Blast effect destroys its own object after 0.8 seconds, while BlastReach
    /// has no such end and fades in whenever it becomes active.
    /// </summary>
    private static Template<Wager> Explode => Condition(() => new ExplodingPocketsWager
    {
        id = "explode",
        title = "Exploding Pockets",
        description = "Every pocketed ball sets off a blast that scatters the balls nearby.",
        constantPayoutMultiplier = 2,
        explodingRadius = 6,
        explodingForce = 30,
        explodingHeight = TableLayout.BallHeight,
        layerMask = Layers.AllBalls,
        explosionEffect = TableEffects.Blast,
        outlinePrefab = TableEffects.BlastReach,
    });

    /// <summary>
    /// The stars are triggers, so balls roll through them without bouncing.
    /// </summary>
    private static Template<Wager> Collect => Condition(() => new CollectableWager
    {
        id = "collect",
        title = "Collect the Stars",
        description = "Roll the cue ball over every star before the last ball drops.",
        constantPayoutMultiplier = 2.8f,
        itemPrefab = TableItems.Star(radius: 0.6f),
        options = [new() { minItems = 3, maxItems = 4, useOverriddenOptions = false }],
    });

    private static Template<Wager> PuttPutt => Condition(() => new PuttPuttWager
    {
        id = "puttPutt",
        title = "Putt-Putt",
        description = "The pockets close, and every ball must go down a single x10 hole.",
        constantPayoutMultiplier = 2,
    });

    /// <summary>
    /// A wall takes the restitution of the cushions, so a ball rebounds from both alike. The wall
    /// template returns only the bed line, whose points the rail and the shine share.
    /// </summary>
    private static Template<Wager> Walls => Condition(() => new CueBallWalls
    {
        id = "walls",
        title = "Walls in Your Wake",
        description = "The path of the cue ball becomes a wall for your next shot.",
        constantPayoutMultiplier = 3.5f,
        wallPrefab = TableEffects.Wall,
        wallTrailPrefab = TableEffects.WallTrail,
        ballMask = Layers.AllBalls,
        pocketsMask = Layers.PocketArea,
        wallMaterial = new(TableLayout.CushionRestitution),
    });

    private static BumperOption Posts(int least, int most, float pays, string description) =>
        new() { title = "Bumpers", description = description, constantPayoutMultiplier = pays, minItems = least, maxItems = most };

    /// <summary>
    /// The texts count the upper limit in: Plugs(1, 2, ...) is described as one or two pockets. The
    /// multipliers name the pockets that may close.
    /// </summary>
    private static BlockedPocketOption Plugs(int least, int most, int[] multipliers, float pays, string description) => new()
    {
        title = "Closed Pockets",
        description = description,
        constantPayoutMultiplier = pays,
        possibleBlockedMultipliers = multipliers,
        minBlockedPockets = least,
        maxBlockedPockets = most,
    };
}
