/*
 * Pictures conditions that add things to the table or alter its pockets. Each scenario begins with
 * Settle, which starts a game with the given conditions and waits for them to be in place. Some
 * are pictured as they stand, while others need a shot, several turns or a moved cue ball before
 * their effect can be seen.
 */
using Tessivane.Game;
using static Tessivane.Playtest.ConditionMoves;

namespace Tessivane.Playtest;

/// <summary>The conditions that put something on the table or change its pockets.</summary>
public static class TableItemShots
{
    [Shot("condition-bumpers")]
    public static void Bumpers(HeadlessGame game, Snap snap)
    {
        var table = Settle(game, "bumpers");
        // The nearest post is chosen, which leaves the least room for a ball to get in the way of
        // the shot.
        var post = InForce<BumperWager>().items.MinBy(post => Vector3.Distance(post.Owner.Position, table.cueball.Owner.Position))!;
        new Bot(game).Shoot((post.Owner.Position - table.cueball.Owner.Position).Heading(), 1500);
        game.WaitUntil(() => table.cueball.hasHitABall);
        game.Wait(0.1);
        snap();
    }

    [Shot("condition-zones")]
    public static void Zones(HeadlessGame game, Snap snap)
    {
        Settle(game, "zones");
        snap();
    }

    [Shot("condition-blocked")]
    public static void Blocked(HeadlessGame game, Snap snap)
    {
        Settle(game, "blocked");
        snap();
    }

    [Shot("condition-health")]
    public static void Health(HeadlessGame game, Snap snap)
    {
        var table = Settle(game, "health");
        var bot = new Bot(game);
        // Turns go on until a pocket closes. The check for game over keeps the loop from running
        // on after a run that ends first, in which case the picture may show no closed pocket.
        while (!table.gameOver && !table.pocketManager.pockets.Any(pocket => pocket.blocker.IsClosed))
            bot.PlayTurn();
        game.Wait(1);
        snap();
    }

    [Shot("condition-explode")]
    public static void Explode(HeadlessGame game, Snap snap)
    {
        var table = Settle(game, "explode");
        new Bot(game).Shoot();
        // Either outcome ends the wait: a sunk ball, or the return to aiming after a shot that
        // sinks none. Waiting for a sunk ball alone would never end on a miss.
        game.WaitUntil(() => table.sunkABall || table.Phase == TurnPhase.Aiming);
        game.Wait(0.2);
        snap();
    }

    [Shot("condition-collect")]
    public static void Collect(HeadlessGame game, Snap snap)
    {
        var table = Settle(game, "collect");
        // Puts the cue ball on the first collectable without a shot. It keeps its own height, so
        // it stays level with the cloth.
        table.cueball.Owner.Position = InForce<CollectableWager>().items[0].Owner.Position.AtHeight(table.cueball.Owner.Position.Y);
        game.Wait(0.2);
        snap();
    }

    [Shot("condition-putt-putt", Main = true)]
    public static void PuttPutt(HeadlessGame game, Snap snap)
    {
        Settle(game, "puttPutt");
        snap();
    }

    [Shot("condition-walls")]
    public static void Walls(HeadlessGame game, Snap snap)
    {
        Settle(game, "walls");
        new Bot(game).Shoot(60, 2500);
        game.Wait(1);
        snap("trail");
        game.AwaitTurn();
        game.Wait(1);
        snap();
    }

    [Shot("condition-stack")]
    public static void FourAtOnce(HeadlessGame game, Snap snap)
    {
        Settle(game, "puttPutt", "health", "bumpers", "collect");
        snap();
    }

    /// <summary>
    /// The wait of 2 comes before the table is handed back, so callers can use the items of the
    /// conditions straight away.
    /// </summary>
    private static GameManager Settle(HeadlessGame game, params string[] ids)
    {
        var table = game.PlayWithConditions(ids);
        game.Wait(2);
        return table;
    }
}
