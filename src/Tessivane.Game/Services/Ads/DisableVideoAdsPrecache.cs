namespace Tessivane.Game;

/// <summary>The option that puts off the set-up of rewarded video until a screen needs it.</summary>
public sealed class DisableVideoAdsPrecache : Component
{
    public required Label text { get; init; }

    public void ToggleVideoCache()
    {
        AdManager.Instance.disablePreCache = !AdManager.Instance.disablePreCache;
        SetText();
    }

    public void SetText() => text.Text = ("Disable Video Ad pre-cache " + (AdManager.Instance.disablePreCache ? "On" : "Off")).Localize();

    protected override void OnStart() => SetText();
}
