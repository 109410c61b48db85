namespace Tessivane.Game;

/// <summary>The row of lives, with a ball for each one left and a cross for each one lost, and the bonus that they earn.</summary>
public sealed class LifeBallsManager : Component
{
    public const float LiveScale = 1.05f;
    public const float CrossScale = 0.382f;

    private const float FlightTime = 0.4f;

    private Vector3[] lifeBallPositions = [];
    private Routine? bonus;

    public enum LifeStatus
    {
        /// <summary>Not shown yet.</summary>
        i,
        O,
        X,
    }

    public required IReadOnlyList<Renderer> lifeBalls { get; init; }
    public required IReadOnlyList<Renderer> lifeBallsX { get; init; }
    public required SceneObject scoreLocation { get; init; }

    public LifeStatus[] lifeBallStatus => field ??= new LifeStatus[lifeBalls.Count];

    /// <summary>The lives that the bonus has turned into points in this run.</summary>
    public int CashedIn { get; private set; }

    private static GameManager manager => GameManager.Instance;

    public Vector3 PositionOf(int slot) => lifeBalls[Math.Clamp(slot, 0, lifeBalls.Count - 1)].Owner.Position;

    public void resetLives()
    {
        StopBonus();
        CashedIn = 0;
        for (var slot = 0; slot < lifeBalls.Count; slot++)
        {
            lifeBallStatus[slot] = LifeStatus.i;
            PutAwayBall(slot);
            lifeBallsX[slot].Owner.CancelTweens();
            lifeBallsX[slot].Owner.LocalScale = Vector3.Zero;
        }
    }

    /// <param name="xInDelay">Extra seconds before the crosses change.</param>
    public void updateLives(float xInDelay)
    {
        for (var slot = 0; slot < lifeBalls.Count; slot++)
        {
            var alive = slot < manager.lives;
            var status = alive ? LifeStatus.O : LifeStatus.X;
            if (lifeBallStatus[slot] == status)
                continue;

            var delay = 0.1f + 0.18f * slot;
            lifeBallStatus[slot] = status;
            Resize(lifeBalls[slot], alive ? LiveScale : 0, delay);
            Resize(lifeBallsX[slot], alive ? 0 : CrossScale, delay + xInDelay);
        }
    }

    public void addLivesToScore()
    {
        if (manager.lives >= 0)
        {
            bonus = Run(CountLivesIn());
            return;
        }

        // A foul or a failed condition takes every life at once, and the row must not go on showing them.
        updateLives(0);
        manager.doGameOver();
    }

    public void StopBonus() => bonus?.Stop();

    protected override void OnWake() => lifeBallPositions = [.. lifeBalls.Select(ball => ball.Owner.LocalPosition)];

    private static void Resize(Renderer icon, float scale, float delay)
    {
        icon.Owner.CancelTweens();
        icon.Owner.ScaleTo(scale, 0.8f).Delayed(delay).Eased(Ease.OutBack);
    }

    private IEnumerable<Wait> CountLivesIn()
    {
        using (BlockerVisible.Instance.Hold(this))
        {
            AudioManager.PlayKachink();
            yield return Wait.Seconds(1);

            while (Array.LastIndexOf(lifeBallStatus, LifeStatus.O) is >= 0 and var slot)
            {
                sendNextLifeballToScore(slot);
                yield return Wait.Seconds(FlightTime);
                CashIn(slot);
            }
        }

        manager.doGameOver();
    }

    private void sendNextLifeballToScore(int slot)
    {
        lifeBalls[slot].Owner.MoveTo(scoreLocation.Position, FlightTime).Eased(Ease.OutBack);
        Resize(lifeBallsX[slot], CrossScale, 0.1f);
    }

    private void CashIn(int slot)
    {
        lifeBallStatus[slot] = LifeStatus.X;
        PutAwayBall(slot);

        // A death ball that was still rolling may have taken every life meanwhile.
        if (manager.lives <= 0)
            return;

        CashedIn++;
        manager.lives--;
        manager.score += manager.lifeBonusAmt;
        AudioManager.PlayNote(Math.Max(3 - slot, 0));
    }

    private void PutAwayBall(int slot)
    {
        var ball = lifeBalls[slot].Owner;
        ball.CancelTweens();
        ball.LocalPosition = lifeBallPositions[slot];
        ball.LocalScale = Vector3.Zero;
    }
}
