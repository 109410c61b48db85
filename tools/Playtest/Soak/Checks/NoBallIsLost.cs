using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>Every ball of the rack is on the table or on its card, and between shots all lie on the cloth.</summary>
public sealed class NoBallIsLost : SoakCheck
{
    public override void WhileInPlay(SoakRun run)
    {
        var cards = ReferenceBallManager.Instance.referenceBalls;
        RequireEqual(cards.Count(card => card.sunk), Table.ballsSunk);
        foreach (var card in cards)
            RequireEqual(card.sunk ? 0 : 1, Balls.Count(ball => ball.initialId == card.value), "the copies of a ball");
    }

    public override void BeforeShot(SoakRun run)
    {
        WhileInPlay(run);
        Require(Cue.isVisible());
        foreach (var ball in BallsAndCue)
        {
            var at = ball.Owner.Position;
            var isOnCloth = Math.Abs(at.Y - TableLayout.BallHeight) < 0.01f
                && Math.Abs(at.X) < TableLayout.Surface.X + 0.5f && Math.Abs(at.Z) < TableLayout.Surface.Y + 0.5f;
            Require(isOnCloth, $"{ball.Owner} to lie on the cloth, not at {at}");
        }
    }
}
