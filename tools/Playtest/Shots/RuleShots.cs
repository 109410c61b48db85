/*
 * Pictures High Stakes conditions one at a time. Most scenarios only hand an id to Introduce,
 * which starts a game with that condition and takes an early and a settled picture. Poison and
 * Timer go their own way, because what they show needs the state of the game to be changed by
 * hand.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>The conditions that change a rule or the balls.</summary>
public static class RuleShots
{
    [Shot("condition-eight-last")]
    public static void EightLast(HeadlessGame game, Snap snap) => Introduce(game, snap, "eightLast");

    [Shot("condition-all-eights")]
    public static void AllEights(HeadlessGame game, Snap snap) => Introduce(game, snap, "allEights");

    [Shot("condition-values")]
    public static void Values(HeadlessGame game, Snap snap) => Introduce(game, snap, "values");

    [Shot("condition-one-life")]
    public static void OneLife(HeadlessGame game, Snap snap) => Introduce(game, snap, "oneLife");

    [Shot("condition-no-miss")]
    public static void NoMiss(HeadlessGame game, Snap snap) => Introduce(game, snap, "noMiss");

    [Shot("condition-high-pockets")]
    public static void HighPockets(HeadlessGame game, Snap snap) => Introduce(game, snap, "highPockets");

    [Shot("condition-teleport")]
    public static void Teleport(HeadlessGame game, Snap snap) => Introduce(game, snap, "teleport");

    [Shot("condition-sizes")]
    public static void Sizes(HeadlessGame game, Snap snap) => Introduce(game, snap, "sizes");

    [Shot("condition-death")]
    public static void Death(HeadlessGame game, Snap snap) => Introduce(game, snap, "death");

    [Shot("condition-heavy")]
    public static void Heavy(HeadlessGame game, Snap snap) => Introduce(game, snap, "super");

    [Shot("condition-poison")]
    public static void Poison(HeadlessGame game, Snap snap)
    {
        // PlayWithConditions returns the running game, so the last ball of the rack can be armed
        // directly instead of waiting for play to do it.
        game.PlayWithConditions("poison").ballManager.balls[^1].customBallState = OtherBalls.Armed;
        game.Wait(2);
        snap("one-armed");
    }

    [Shot("condition-timer", Main = true)]
    public static void Timer(HeadlessGame game, Snap snap)
    {
        game.PlayWithConditions("timer");
        game.Wait(5);
        snap();
        // Restarting the timer at 10 gets to its last seconds without sitting through the full
        // time; after the wait of 1 about 9 are left.
        ConditionMoves.InForce<TimerWager>().BeginTimer(10);
        game.Wait(1);
        snap("last-seconds");
    }

    /// <summary>
    /// Takes two pictures, one 0.6 after the start and one 2.6 after it. For the mark
    /// condition-sizes they are condition-sizes-arriving.png and condition-sizes.png.
    /// </summary>
    private static void Introduce(HeadlessGame game, Snap snap, string id)
    {
        game.PlayWithConditions(id);
        game.Wait(0.6);
        snap("arriving");
        game.Wait(2);
        snap();
    }
}
