namespace Tessivane.Game;

/// <summary>The end of a run as the player sees it: a shade drops over the table, and the results come up on it.</summary>
public sealed class LevelOver : Singleton<LevelOver>
{
    private const float DropDelay = 0.5f;
    private const float DropTime = 1;

    public required MusicManager musicManager { get; init; }
    public required SceneObject screenTop { get; init; }
    public required SceneObject screenBottom { get; init; }
    public required SceneObject shade { get; init; }
    public required SceneObject touchCover { get; init; }
    public required Label headingBanner { get; init; }
    public required ReferenceBallManager referenceManager { get; init; }
    public required Panel resultsCanvas { get; init; }
    public float majorTimeDelay { get; init; } = 0.125f;

    public bool canceled { get; private set; }

    public void reset()
    {
        musicManager.unfilter();
        StopRoutines();
        shade.CancelTweens();
        touchCover.Active = shade.Active = headingBanner.Owner.Active = false;
        resultsCanvas.hideMenu(animate: true);
        GambleManager.Instance.Reset();
        referenceManager.reset();
        canceled = false;
    }

    /// <summary>Takes the results down, and keeps a sequence that has yet to show from showing.</summary>
    public void Cancel()
    {
        reset();
        canceled = true;
    }

    public void doGameOverSequence()
    {
        var leftOver = GameManager.Instance.ballManager.balls;
        foreach (var card in referenceManager.referenceBalls)
        {
            if (!card.sunk && leftOver.Find(ball => ball.initialId == card.value) is { } ball)
                card.set(ball.id, ball.scoreValue, 0, false);
        }

        After(0.75f, delayedStart);
        VorrelBackHandler.SwitchKeyOff();
    }

    protected override void OnStart() => reset();

    private void delayedStart()
    {
        if (canceled)
            return;

        touchCover.Active = shade.Active = true;
        shade.Position = shade.Position with { X = screenTop.Position.X };
        Run(DropShade());
        resultsCanvas.showMenu(animate: true);
    }

    private IEnumerable<Wait> DropShade()
    {
        // The block keeps the results panel from dimming the table before the shade has covered it.
        using var _ = BlockerVisible.Instance.Hold(this);
        yield return Wait.For(shade.MoveX(screenBottom.Position.X, DropTime).Delayed(DropDelay).Eased(Ease.InCubic));
        dropInComplete();
    }

    private void dropInComplete()
    {
        musicManager.filter();
        AudioManager.PlayCoverDrop();
        After(majorTimeDelay, showHeader);
    }

    private void showHeader()
    {
        AudioManager.PlayEndUI();
        referenceManager.doShowReference();
        headingBanner.Text = "Game Over".Localize();
        headingBanner.Owner.Active = true;
    }
}
