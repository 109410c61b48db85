using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>The run goes on with a set number of lives, and the bonus for the others is paid at once.</summary>
public sealed class OnlyXLives : Wager
{
    public required int totalLives { get; init; }

    protected override bool ChallengeAvailable => true;

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        gameManager.score += (gameManager.livesReset - totalLives) * gameManager.lifeBonusAmt;
        gameManager.lives = totalLives;
        gameManager.livesManager.updateLives(0);
        Introduce(Sounds.Heartbeat, RuleArt.Heartbeat, gameManager.livesManager.lifeBalls.Take(totalLives));
    }

    protected override void StartWager()
    {
        base.StartWager();
        foreach (var life in gameManager.livesManager.lifeBalls.Take(totalLives))
            Halo.Around(life.Owner, this, RuleArt.Lifebelt);
    }

    protected override TrickShotState CheckStateUpdate() => Survival;
}
