namespace Tessivane.Game;

/// <summary>Shows one symbol for each life that is left.</summary>
public sealed class LivesLeftText : Component
{
    public static string Symbols(int lives) => new('†', Math.Max(0, lives));

    protected override void OnEnable() => Owner.Get<Label>().Text = Symbols(GameManager.Instance.lives);
}

/// <summary>Counts up the lives that a run ended with, and the bonus that they are worth.</summary>
public sealed class LivesRollingDisplay : RollingDisplay
{
    public required Label bonusLivesText { get; init; }
    public required Label ballDisplayText { get; init; }
    /// <summary>The results screen gives its own, quicker pace.</summary>
    public float delayBetweenLivesTextUpdate { get; init; } = 0.5f;

    public override bool shouldDisplay => base.shouldDisplay && Lives > 0;

    private static GameManager manager => GameManager.Instance;
    private static int Lives => Math.Max(0, manager.lives) + manager.livesManager.CashedIn;

    protected override IEnumerable<Wait> RollingDisplayCoroutine()
    {
        Owner.SetChildren(true);
        for (var counted = 0; counted <= Lives; counted++)
        {
            PlayChildSound();
            bonusLivesText.Text = "Life Bonus: {0}pts".Localize(counted * manager.lifeBonusAmt);
            ballDisplayText.Text = LivesLeftText.Symbols(counted);
            yield return Wait.Seconds(delayBetweenLivesTextUpdate);
        }
    }
}
