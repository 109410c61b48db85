namespace Tessivane.Game;

/// <summary>Tells what is new, at every launch after a major or minor update until it is dismissed.</summary>
public sealed class UpdatesPanel : Panel
{
    public const string LastVersionUpdateSeenId = "Last Version Update Seen";

    private const int PartsThatCount = 2;

    internal static readonly Pref<string> LastSeen = Pref.String(LastVersionUpdateSeenId);

    public required Label titleText { get; init; }

    public static void SaveLastSeen() => LastSeen.Value = App.Device.AppVersion;

    public void Hide()
    {
        SaveLastSeen();
        visible = false;
    }

    protected override void OnWake()
    {
        titleText.Text = "Tessivane: " + "Update {0}".Localize(App.Device.AppVersion);
        var parts = LastSeen.Value.Split('.').Zip(App.Device.AppVersion.Split('.'));
        visible = parts.Take(PartsThatCount).Any(part => part.First != part.Second);
    }

    // Not before: the main menu clears the stack as it opens, and the first run puts the pause panel on it.
    protected override void OnFrame() => VorrelBackHandler.Keep(Hide, visible);
}
