namespace Tessivane.Game;

/// <summary>The ring that marks how close to the cue ball a drag cannot turn the aim. It blinks when the pointer is inside.</summary>
public sealed class CueballBlocker : DisplayableItem
{
    private const float FLASH_DELAY = 0.1f;
    private const int Flashes = 3;

    private Routine? blink;
    private Color originalColor;

    /// <summary>The ring, which blinks.</summary>
    public required SpriteRenderer sprite { get; init; }

    /// <summary>The disc inside it, which does not.</summary>
    public required Renderer renderer { get; init; }

    /// <summary>Seconds for which the ring has been seen since the tutorial.</summary>
    public float elapsedTime { get; private set; }

    /// <summary>How often it has appeared during the present drag.</summary>
    public int numTimesVisible { get; set; }

    private Color brightColor => originalColor.WithAlpha(0);

    protected override void OnWake()
    {
        base.OnWake();
        originalColor = sprite.Color;
    }

    protected override void OnFrame()
    {
        if (!TutorialManager.IsAt(TutorialManager.Notices))
            visible = TutorialManager.IsAt(TutorialManager.Aim);
        else if (visible)
            elapsedTime += App.Time.RealDelta;
    }

    protected override void VisibilityUpdated()
    {
        blink?.Stop();
        sprite.Color = originalColor;
        sprite.Enabled = renderer.Enabled = visible;
        if (!visible)
            return;

        if (TutorialManager.IsAt(TutorialManager.Notices))
            numTimesVisible++;
        if (!TutorialManager.IsAt(TutorialManager.Aim))
            blink = Run(Blink());
    }

    private IEnumerable<Wait> Blink()
    {
        for (var i = 0; i < Flashes; i++)
        {
            yield return Wait.Seconds(FLASH_DELAY);
            sprite.Color = brightColor;
            yield return Wait.Seconds(FLASH_DELAY);
            sprite.Color = originalColor;
        }
    }
}
