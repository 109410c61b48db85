using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>After every turn the cue ball jumps to a free spot.</summary>
public sealed class CueBallTeleportWager : DefaultWager
{
    private const float Margin = 0.15f;

    private static CueBall CueBall => gameManager.cueball;

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        Introduce(Sounds.Teleport, RuleArt.Arriving, [CueBall]);
    }

    public override void Reset()
    {
        base.Reset();
        gameManager.turnOver.Remove(TeleportCueBall);
    }

    protected override void StartWager()
    {
        base.StartWager();
        gameManager.turnOver.Listen(this, TeleportCueBall);
        Halo.Around(CueBall.Owner, this, RuleArt.Vortex, CueBall.isVisible);
    }

    private void TeleportCueBall()
    {
        if (gameManager.gameOver)
            return;

        var from = CueBall.Owner.Position;
        var to = gameManager.generateValidRandomTablePosition(CueBall.Radius + Margin, awayFromPockets: false).AtHeight(from.Y);
        CueBall.Owner.Position = to;

        // After a lost life the look-alike stands in for the ball until the turn is complete.
        var standin = gameManager.cueballStandin;
        standin.Position = to.AtHeight(standin.Position.Y);

        AudioManager.PlayClip(Sounds.Teleport);
        RuleArt.Leaving.Play(this, from);
        RuleArt.Arriving.Play(this, to);
    }
}
