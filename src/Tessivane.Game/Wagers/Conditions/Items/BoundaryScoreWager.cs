namespace Tessivane.Game;

public sealed class BoundaryScoreOption : DefaultWagerItemOption;

/// <summary>The balls are worth less, and zones on the cloth pay for a cue ball that comes to rest in them.</summary>
public sealed class BoundaryScoreWager : SpawnableWager<BoundaryScoreOption, BoundaryScore, BoundaryScoreData>
{
    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        LowerBallValues();
    }

    public override void LoadState()
    {
        base.LoadState();
        LowerBallValues();
    }

    private static void LowerBallValues()
    {
        foreach (var ball in Balls)
            ball.scoreValue = Lowered(ball.scoreValue);
    }

    /// <summary>The worth that score zones leave a ball that was worth so much.</summary>
    public static int Lowered(int value) => value switch
    {
        2 or 3 or 4 or 15 => value - 1,
        6 or 7 or 20 or 30 => value - 2,
        9 or 10 or 12 or 13 => value - 3,
        _ => value,
    };
}
