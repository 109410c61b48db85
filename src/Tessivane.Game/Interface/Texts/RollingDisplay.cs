namespace Tessivane.Game;

/// <summary>Reveals its children one after another. A child that is a display itself is revealed in its turn.</summary>
public class RollingDisplay : Component
{
    public float startupDelay { get; init; }
    /// <summary>In seconds. Each screen gives its own pace; the default is for one that gives none.</summary>
    public float delay { get; init; } = 0.125f;
    public AudioClip? playOnChildDisplay { get; init; }
    public virtual bool shouldDisplay { get; set; } = true;

    protected override void OnEnable()
    {
        foreach (var child in Owner.Children)
            child.Active = false;
        if (shouldDisplay && Owner.Parent?.Find<RollingDisplay>() is null)
            Run(RollingDisplayCoroutine());
    }

    protected virtual IEnumerable<Wait> RollingDisplayCoroutine()
    {
        yield return Wait.Seconds(startupDelay);
        foreach (var child in Owner.Children.ToList())
        {
            var nested = child.Find<RollingDisplay>();
            if (nested is { shouldDisplay: false })
                continue;

            if (nested is null)
                PlayChildSound();
            child.Active = true;

            foreach (var wait in nested?.RollingDisplayCoroutine() ?? [])
                yield return wait;
            if (delay > 0)
                yield return Wait.Seconds(delay);
        }
    }

    protected void PlayChildSound()
    {
        if (playOnChildDisplay is not null)
            AudioManager.PlayClip(playOnChildDisplay, 0);
    }
}
