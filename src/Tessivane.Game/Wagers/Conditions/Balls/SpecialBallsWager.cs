using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Adds balls of one special kind, at a size from the bag.</summary>
public class SpecialBallsWager : BaseChangeBallSizes
{
    private int? drawn;

    public required int specialBallId { get; init; }
    public required int minSpecialBalls { get; init; }

    /// <summary>Is itself never drawn.</summary>
    public required int maxSpecialBalls { get; init; }

    public int specialBalls => drawn ??= App.Random.Range(minSpecialBalls, maxSpecialBalls);

    public override string title => base.title.Format(specialBalls);
    public override string description => base.description.Format(specialBalls);

    protected IEnumerable<OtherBalls> OwnBalls => Balls.Where(ball => ball.id == specialBallId);

    private string CountKey => id + ".specialBalls";

    public override void AcceptedChallenge()
    {
        var factor = GetNextBallFactor(specialBallId, activeOption.bagOptions, numTimesAddedToBag);
        gameManager.spawnSpecialBalls(specialBalls, specialBallId, factor);
        base.AcceptedChallenge();
    }

    public override void LoadState()
    {
        drawn = Math.Clamp(App.Prefs.GetInt(CountKey), 0, maxSpecialBalls);
        Log.Info($"{CountKey} {specialBalls.Plain()}");
        base.LoadState();
    }

    public override void SaveState()
    {
        App.Prefs.SetInt(CountKey, specialBalls);
        base.SaveState();
    }

    protected override void Announce() => Introduce(Sounds.HeavyLanding, RuleArt.Ripple, OwnBalls);
}
