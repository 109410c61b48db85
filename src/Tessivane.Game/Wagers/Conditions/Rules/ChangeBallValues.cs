using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>What the ball with an id is worth.</summary>
public sealed record BallValue(int id, int ballValue);

/// <summary>One way of giving the balls other worths.</summary>
public sealed class BallValueOption(params BallValue[] values) : WagerOption
{
    /// <summary>By ball id. Every ball of the rack has an entry: one that was given none keeps its number.</summary>
    public IReadOnlyDictionary<int, BallValue> ballValues { get; } = Racks.NumbersOf(Constants.gamble)
        .ToDictionary(id => id, id => values.FirstOrDefault(value => value.id == id) ?? new BallValue(id, id));
}

/// <summary>Gives the balls other worths.</summary>
public sealed class ChangeBallValues : WagerWithOptions<BallValueOption>
{
    private static IEnumerable<OtherBalls> Prizes => Balls.Where(ball => ball.id > 0 && ball.scoreValue > 0);

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        ChangeValues();
        Introduce(Sounds.Riches, RuleArt.Shine, Prizes);
    }

    public override void LoadState()
    {
        base.LoadState();
        ChangeValues();
    }

    private void ChangeValues()
    {
        foreach (var ball in Balls)
        {
            if (!activeOption.ballValues.TryGetValue(ball.id, out var entry))
                continue;

            // Score zones have already cut the worth of the high balls, and their new worth is cut to match.
            ball.scoreValue = (ball.scoreValue, ball.id) switch
            {
                (6, 9) => 7,
                (7, 10) => 14,
                (9, 12) => 18,
                (10, 13) => 28,
                _ => entry.ballValue,
            };
        }

        foreach (var ball in Prizes)
            Halo.Around(ball.Owner, this, RuleArt.Laurel);
    }
}
