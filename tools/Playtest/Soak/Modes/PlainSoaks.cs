/*
 * Enters two modes from the main menu under the base class's plain rules, with Standard drawn
 * three times as often as Nine-Ball.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

public sealed class StandardSoak : SoakMode
{
    public override string Name => Constants.normal;
    public override int Share => 3;

    public override void Enter(SoakRun run) => run.Game.PlayFromMenu("Standard Run");
}

public sealed class NineBallSoak : SoakMode
{
    public override string Name => Constants.nineball;

    public override void Enter(SoakRun run) => run.Game.PlayFromMenu("Nine-Ball");
}
