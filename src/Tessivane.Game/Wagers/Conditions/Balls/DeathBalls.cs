using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Adds balls that end the run when they are pocketed.</summary>
public sealed class DeathBalls : Wager
{
    private int? drawn;

    public required int minDeathballs { get; init; }

    /// <summary>Is itself never drawn.</summary>
    public required int maxDeathballs { get; init; }

    public int deathBalls => drawn ??= App.Random.Range(minDeathballs, maxDeathballs);

    public override string title => base.title.Format(deathBalls);
    public override string description => base.description.Format(deathBalls);

    protected override float payoutMultiplier => 3 + (deathBalls - 2) * 0.2f;
    protected override bool ChallengeAvailable => true;

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        gameManager.spawnDeathballs(deathBalls);
        Introduce(Sounds.Knell, RuleArt.Warning, Balls.Where(ball => ball.id == OtherBalls.DEATH_BALL_ID));
    }

    public override void LoadState()
    {
        base.LoadState();
        Log.Info("loaded: " + deathBalls.Plain());
    }

    /// <summary>The balls come back with the run. The count is keyed by the object's name, and the next game overwrites it.</summary>
    protected override IEnumerable<SavedValue> SavedState() =>
    [
        .. base.SavedState(),
        SavedValue.Of(Pref.Int(Owner.Name + ".deathBalls").Clamped(0, maxDeathballs), () => deathBalls, value => drawn = value, outlivesGame: true),
    ];

    protected override TrickShotState CheckStateUpdate() => Survival;
}
