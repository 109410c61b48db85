namespace Tessivane.Game;

/// <summary>Never offered: it tells on the results screen whether the score was high enough to pay.</summary>
public sealed class GreaterThanZeroMultiplierWager : Wager
{
    public override string title => "Payout Multiplier > x0".Localize();

    protected override bool ChallengeAvailable => true;

    protected override TrickShotState CheckStateUpdate() =>
        GambleManager.Instance.currentPayout.currentGoldenMultiplier > 0 ? TrickShotState.Success : TrickShotState.Failed;
}

/// <summary>Never offered: it tells on the results screen whether the table was cleared.</summary>
public sealed class SunkAllBallsWager : Wager
{
    public override string title => "Sink All Balls".Localize();

    protected override bool ChallengeAvailable => true;

    protected override TrickShotState CheckStateUpdate() =>
        gameManager.ballsSunk == gameManager.numBalls ? TrickShotState.Success : TrickShotState.Failed;
}
