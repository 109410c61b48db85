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

    private string CountKey => Owner.Name + ".deathBalls";

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        gameManager.spawnDeathballs(deathBalls);
        Introduce(Sounds.Knell, RuleArt.Warning, Balls.Where(ball => ball.id == OtherBalls.DEATH_BALL_ID));
    }

    public override void LoadState()
    {
        base.LoadState();
        drawn = Math.Clamp(App.Prefs.GetInt(CountKey), 0, maxDeathballs);
        Log.Info("loaded: " + deathBalls.Plain());
    }

    public override void SaveState()
    {
        App.Prefs.SetInt(CountKey, deathBalls);
        base.SaveState();
    }

    protected override TrickShotState CheckStateUpdate() => Survival;
}
