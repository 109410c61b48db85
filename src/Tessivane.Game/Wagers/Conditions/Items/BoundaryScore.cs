using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>A worth that a score zone may take, and the size that goes with it.</summary>
public sealed record PossibleScoreBoundaries(int score, float radius);

/// <summary>What is saved of a score zone.</summary>
public sealed class BoundaryScoreData : WagerItemData
{
    public int currentScore { get; set; }
    public float currentRadius { get; set; }
    public bool cueballInside { get; set; }
}

/// <summary>
/// One score zone. At the end of a turn it takes its next place at once, so that the other zones keep clear of that,
/// while its face stays behind to take its leave.
/// </summary>
public sealed class BoundaryScore : WagerItem<BoundaryScoreOption, BoundaryScoreData>
{
    private const float Seconds = 0.5f;

    public required IReadOnlyList<PossibleScoreBoundaries> possibleScores { get; init; }
    public required Label scoreText { get; init; }

    /// <summary>All that is seen of the zone, drawn for a radius of 1.</summary>
    public required SceneObject Face { get; init; }

    /// <summary>Raised as the face begins to grow, in a new place and with a new worth.</summary>
    public Signal Appearing { get; } = new();

    private static GameManager Table => GameManager.Instance;

    public override void Initialize(BoundaryScoreOption option) => Table.turnOver.Listen(this, TurnOver);

    public override Vector3Element GetValidRandomPosition() =>
        Table.generateValidRandomTablePosition(radiusCheck, Layers.ZoneObstacles, awayFromPockets: true);

    protected override void DataUpdated()
    {
        base.DataUpdated();
        var stored = new PossibleScoreBoundaries(data.currentScore, data.currentRadius);
        Take(possibleScores.Contains(stored) ? stored : RandomPair());
        Face.LocalScale = Vector3.Zero;
        Show();
    }

    private PossibleScoreBoundaries RandomPair() => possibleScores[App.Random.Range(0, possibleScores.Count)];

    private void Take(PossibleScoreBoundaries pair)
    {
        data.currentScore = pair.score;
        data.currentRadius = pair.radius;
        Capsule.Radius = pair.radius;
    }

    private void CheckCueBall() =>
        data.cueballInside = (Table.cueball.Owner.Position - Owner.Position).Level().Length() < Table.cueball.Radius + data.currentRadius;

    private void TurnOver()
    {
        CheckCueBall();
        Face.CancelTweens();

        // A cue ball that fell has been put where it stands, and did not come to rest there.
        if (data.cueballInside && !Table.sunkCueBall)
            Pay();
        else
            Hide();

        var seenAt = Face.Position;
        Take(RandomPair());
        Owner.Position = data.position = GetValidRandomPosition();
        Face.Position = seenAt;
    }

    private void Pay()
    {
        data.cueballInside = false;
        Table.score += data.currentScore;
        Face.ScaleTo(2 * Face.LocalScale, Seconds).Eased(Ease.Punch).Then(Hide);
        AudioManager.PlayKachink();
    }

    private void Hide() => Face.ScaleTo(0, Seconds).Eased(Ease.InOutSine).Then(Show);

    private void Show()
    {
        scoreText.Text = "+" + data.currentScore.Plain();
        Face.LocalPosition = Vector3.Zero;
        Face.ScaleTo(data.currentRadius, Seconds).Eased(Ease.InOutSine).Then(CheckCueBall);
        Appearing.Raise();
    }
}
