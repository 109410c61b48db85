namespace Tessivane.Game;

/// <summary>The tile of a mode that is free to play at any time. Its button offers a new run, or the saved one.</summary>
public class PerfectTableMenuItem : GameMenuItem
{
    public string ModeName { get; init; } = Constants.normal;
    public required Label playText { get; init; }

    public string playButtonTextFormat { get => field.Localize(); init; } = "{  Play";

    public string resumeButtonTextFormat
    {
        get => field.Localize(new SavedRunKeys(ModeName).Score.Value);
        init;
    } = "{ In Progress (Score {0})   •   Resume";

    protected virtual bool HasRunToResume => !GameManager.GetGameOver(ModeName);

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdatePlayText();
    }

    protected void UpdatePlayText() => playText.Text = HasRunToResume ? resumeButtonTextFormat : playButtonTextFormat;
}

/// <summary>
/// Marks an object as a mode's item on the menu, and does nothing else. Nothing in the game carries one: the menu builds its
/// items with their own components. It is kept for a menu that would find its items by a common mark.
/// </summary>
public sealed class GameModeMenuItem : Component;
