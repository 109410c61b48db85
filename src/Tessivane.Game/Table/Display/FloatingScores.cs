namespace Tessivane.Game;

/// <summary>Hands out the labels that drift up from a shot that pocketed nothing.</summary>
public sealed class FloatingScoreTextManager : Component
{
    public required IReadOnlyList<FloatingScoreObject> scores { get; init; }

    /// <param name="text">Not shown: each label keeps the text that it was made with.</param>
    public void floatScore(string text, Vector3 position) => scores.FirstOrDefault(label => label.available)?.floatScore(position);

    public void reset()
    {
        foreach (var label in scores)
            label.reset();
    }
}

/// <summary>A label that fades in, drifts up the table and fades out.</summary>
public sealed class FloatingScoreObject : Component
{
    public required Label scoreText { get; init; }

    public bool available { get; private set; } = true;

    public void floatScore(Vector3 position)
    {
        if (!available)
            return;

        reset();
        available = false;
        Owner.Position = new Vector3(position.X + 0.5f, 5, position.Z);
        Owner.MoveX(position.X + 4, 12);
        scoreText.FadeTo(1, 0.5f).Eased(Ease.InCubic).Then(FadeOut);
    }

    public void reset()
    {
        Owner.CancelTweens();
        scoreText.Owner.CancelTweens();
        scoreText.Alpha = 0;
        available = true;
    }

    protected override void OnFrame() => scoreText.Enabled = scoreText.Alpha >= HandleImageAlphaDisabled.FaintestAlpha;

    private void FadeOut() => scoreText.FadeTo(0, 1).Delayed(3).Eased(Ease.InCubic).Then(() => available = true);
}
