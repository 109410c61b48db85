/*
 * Fails the side bet once a turn has ended with no ball pocketed. The flag scratchedThisGame is
 * its whole memory: BeforeTurnComplete sets it, and ChallengeAvailable, CheckStateUpdate and the
 * saved state read it. That handler is hooked up in OnWake and not in StartWager, so turns are
 * judged whether or not the side bet has been started.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>A ball must fall in every turn.</summary>
public sealed class MissNoShots : Wager
{
    /// <summary>A turn has ended without a pocketed ball.</summary>
    public bool scratchedThisGame { get; private set; }

    protected override bool ChallengeAvailable => !scratchedThisGame;

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        Introduce(Sounds.SightsSet, RuleArt.TakingAim, [gameManager.cueball]);
    }

    /// <summary>Under one key for every id, which is written only once a turn has missed.</summary>
    protected override IEnumerable<SavedValue> SavedState() =>
    [
        .. base.SavedState(),
        SavedValue.Of(
            Pref.Bool("MissNoShots.scratchedThisGame"), () => scratchedThisGame, value => scratchedThisGame = value, changesOnly: true),
    ];

    protected override void OnWake() => gameManager.beforeTurnComplete.Listen(this, BeforeTurnComplete);

    protected override void StartWager()
    {
        base.StartWager();
        Halo.Around(gameManager.cueball.Owner, this, RuleArt.Sights, gameManager.cueball.isVisible);
        gameManager.turnOver.Listen(this, ShowVerdict);
    }

    /// <summary>
    /// The flag is tested first, so a table cleared after a miss still counts as failed.
    /// </summary>
    protected override TrickShotState CheckStateUpdate() =>
        scratchedThisGame ? TrickShotState.Failed
        : gameManager.ballsSunk >= gameManager.numScoreBalls ? TrickShotState.Success
        : TrickShotState.Unsure;

    /// <summary>
    /// The |= keeps an earlier miss: true stays true even when this turn sinks a ball.
    /// </summary>
    private void BeforeTurnComplete() => scratchedThisGame |= !gameManager.sunkABall;

    private void ShowVerdict()
    {
        if (gameManager.gameOver)
            return;

        AudioManager.PlayClip(Sounds.SightsSet);
        RuleArt.TakingAim.Play(this, gameManager.cueball.Owner.Position);
    }
}
