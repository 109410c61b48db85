/*
 * Watches the count of sunk balls to tell whether the 8 ball may fall yet. OneBallLeft drives the
 * skull, the two halos and the sound, while CheckStateUpdate judges by whether the 8 is down and
 * the table cleared. StartWager sets the skull for the count at that moment, BallSunk renews it
 * after each ball, and Reset takes it off.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>The 8 ball must be the last scoring ball down. Until then it wears a skull.</summary>
public sealed class Sink8BallLast : Wager
{
    protected override bool ChallengeAvailable => !gameManager.sunk8BallInGame;

    private static IEnumerable<OtherBalls> EightBalls => Balls.Where(ball => ball.id == OtherBalls.EightBall);
    /// <summary>
    /// With 15 scoring balls this holds at 14 sunk and at no other count.
    /// </summary>
    private static bool OneBallLeft => gameManager.numScoreBalls == gameManager.ballsSunk + 1;

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        Introduce(Sounds.Forbidding, RuleArt.Warning, EightBalls);
    }

    public override void Reset()
    {
        base.Reset();
        gameManager.ballSunk.Remove(BallSunk);
        // The skull sits on the balls' trackers and not on an object of the side bet, so it has to
        // be taken off by hand.
        ShowSkull(false);
    }

    protected override void StartWager()
    {
        base.StartWager();
        ShowSkull(!OneBallLeft);
        gameManager.ballSunk.Listen(this, BallSunk);
        foreach (var ball in EightBalls)
        {
            Halo.Around(ball.Owner, this, RuleArt.KeepOff, static () => !OneBallLeft);
            Halo.Around(ball.Owner, this, RuleArt.Laurel, static () => OneBallLeft);
        }
    }

    protected override TrickShotState CheckStateUpdate() =>
        !gameManager.sunk8BallInGame ? TrickShotState.Unsure
        : gameManager.IsCleared ? TrickShotState.Success
        : TrickShotState.Failed;

    private static void ShowSkull(bool shown)
    {
        foreach (var ball in EightBalls)
        {
            ball.tracker.IsForbidden = shown;
            ball.tracker.UpdateValue(ball.id, ball.scoreValue);
        }
    }

    private void BallSunk(int number, int points, int multiplier, PocketHandler? pocket)
    {
        ShowSkull(!OneBallLeft);
        // Goes on only when the one ball left is the 8 itself. If the 8 fell early, nothing is
        // freed.
        if (!OneBallLeft || gameManager.sunk8BallInGame)
            return;

        AudioManager.PlayClip(Sounds.EightFreed);
        foreach (var ball in EightBalls)
            RuleArt.Shine.Play(this, ball.Owner.Position);
    }
}
