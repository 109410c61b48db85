namespace Tessivane.Game;

/// <summary>A side bet that is won by clearing the table without running out of lives.</summary>
public abstract class DefaultWager : Wager
{
    protected override bool ChallengeAvailable => true;

    protected override TrickShotState CheckStateUpdate() =>
        gameManager.lives < 0 ? TrickShotState.Failed
        : gameManager.IsCleared ? TrickShotState.Success
        : TrickShotState.Unsure;
}
