namespace Tessivane.Game;

/// <summary>
/// Keeps the player's hands off the table while a panel is up or any code holds an extra block. Only panels dim the table.
/// </summary>
public sealed class BlockerVisible : Singleton<BlockerVisible>
{
    private const float FadeSeconds = 0.5f;

    public HashSet<DisplayableItem> panels { get; } = [];
    public HashSet<object> additionalBlockers { get; } = [];
    public Color blockerColor { get; private set; }

    /// <summary>A panel is visible, whether or not it dims the table.</summary>
    public bool IsAScreenUp { get; private set; }

    /// <summary>A panel is visible and no extra block is held.</summary>
    public bool panelVisible { get; private set; }

    public bool prevPanelVisible { get; private set; }
    public Routine? colorCoroutine { get; private set; }

    public bool colliderVisible => Collider.Enabled;
    public bool isVisible => colliderVisible;

    private HitArea Collider => Owner.Get<HitArea>();
    private SpriteRenderer Underlay => Owner.Get<SpriteRenderer>();

    public void AddBlocker(object id)
    {
        additionalBlockers.Add(id);
        PanelVisibilityUpdated(null);
    }

    public void RemoveBlocker(object id)
    {
        additionalBlockers.Remove(id);
        PanelVisibilityUpdated(null);
    }

    /// <summary>An extra block for a scope. In a routine it is let go however the routine ends.</summary>
    public Block Hold(object id)
    {
        AddBlocker(id);
        return new Block(this, id);
    }

    public void AddItem(DisplayableItem item)
    {
        if (!panels.Add(item))
            return;

        item.visibilityUpdated.Add(PanelVisibilityUpdated);
        PanelVisibilityUpdated(item);
    }

    public void RemoveItem(DisplayableItem item)
    {
        if (!panels.Remove(item))
            return;

        item.visibilityUpdated.Remove(PanelVisibilityUpdated);
        PanelVisibilityUpdated(item);
    }

    /// <summary>Takes the dimming to the end of its fade at once.</summary>
    public void SkipFade()
    {
        colorCoroutine?.Stop();
        Underlay.Alpha = panelVisible ? blockerColor.A : 0;
    }

    protected override void OnWake()
    {
        base.OnWake();
        blockerColor = Underlay.Color;
        Underlay.Alpha = 0;

        // A panel that woke earlier may have started a fade before the colour was known.
        prevPanelVisible = false;
        PanelVisibilityUpdated(null);
    }

    private void PanelVisibilityUpdated(DisplayableItem? item)
    {
        IsAScreenUp = panels.Any(panel => panel.visible);
        panelVisible = IsAScreenUp && additionalBlockers.Count == 0;
        Collider.Enabled = panelVisible || additionalBlockers.Count > 0;
        if (panelVisible == prevPanelVisible)
            return;

        prevPanelVisible = panelVisible;
        colorCoroutine?.Stop();
        colorCoroutine = Run(Fade(panelVisible ? blockerColor.A : 0));
    }

    private IEnumerable<Wait> Fade(float end)
    {
        var start = Underlay.Alpha;
        for (var t = 0f; t < FadeSeconds;)
        {
            t += App.Time.Delta;
            Underlay.Alpha = start.SinInterpolation(end, t / FadeSeconds, OrrinwoldTools.QuickStart);
            yield return Wait.Frame;
        }
    }

    public readonly struct Block(BlockerVisible blocker, object id) : IDisposable
    {
        public void Dispose() => blocker.RemoveBlocker(id);
    }
}
