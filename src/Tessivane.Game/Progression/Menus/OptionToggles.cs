/*
 * Three option buttons share one pattern: a toggle flips a setting that a manager holds, then the
 * label is rewritten from that setting rather than from a copy kept here. The haptics label is
 * refreshed at each enabling, the other two at start and after a toggle.
 */
namespace Tessivane.Game;

/// <summary>The button that switches haptics on and off.</summary>
public sealed class HapticsEventHelper : Component
{
    private const int FullStrength = 2;

    public required Label text { get; init; }

    /// <summary>
    /// Any strength but 0 counts as on, so from a strength of 1 the next toggle goes to 0, not to
    /// 2.
    /// </summary>
    private static bool IsOn => AudioManager.GetHapticsAmt() != 0;

    public void ToggleHaptics()
    {
        AudioManager.SetHapticsAmt(IsOn ? 0 : FullStrength);
        // Read again after the write, so the player feels a sample just when haptics have been
        // switched on.
        if (IsOn)
            AudioManager.PlayHapticFeedback();
        UpdateText();
    }

    protected override void OnEnable() => UpdateText();

    private void UpdateText() => text.Text = (IsOn ? "Haptics On" : "Haptics Off").Localize();
}

/// <summary>The button that halves the frame rate, and restores it.</summary>
public sealed class BatterySaverEventHelper : Component
{
    public required Label text { get; init; }

    public void ToggleBatterySaver()
    {
        GameManager.batterySaver = !GameManager.batterySaver;
        UpdateText();
    }

    protected override void OnStart() => UpdateText();

    private void UpdateText() => text.Text = (GameManager.batterySaver ? "Battery Saver On" : "Battery Saver Off").Localize();
}

/// <summary>The button that sets the background moving, and stops it.</summary>
public sealed class BackgroundMotionEventHelper : Component
{
    public required Label text { get; init; }

    public void ToggleBackgroundMotion()
    {
        BGArtManager.backgroundMotion = !BGArtManager.backgroundMotion;
        UpdateText();
    }

    protected override void OnStart() => UpdateText();

    private void UpdateText() => text.Text = (BGArtManager.backgroundMotion ? "Background Motion On" : "Background Motion Off").Localize();
}
