using System.Globalization;

namespace Tessivane.Game;

/// <summary>A text made of stored values. However many of them change in a frame, it is rebuilt once at its end.</summary>
public abstract class StoredValueText : FormatText
{
    protected bool needsUpdated;

    protected virtual IEnumerable<string> WatchedKeys => [];

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var key in WatchedKeys)
            EventPrefs.Changed(key).ListenWhileEnabled(this, _ => needsUpdated = true);
    }

    protected override void OnLateFrame()
    {
        if (!needsUpdated)
            return;

        needsUpdated = false;
        UpdateText();
    }
}

public enum PrefType
{
    String,
    Int,
    Float,
    Long,
}

/// <summary>A stored value as text. The format is a number format, or for a string a composite one.</summary>
public sealed record DisplayedPrefs(string id, PrefType prefType, string format = "")
{
    public string GetDisplayText() => prefType switch
    {
        PrefType.Int => Pref.Int(id).Value.ToString(format, CultureInfo.CurrentCulture),
        PrefType.Float => Pref.Float(id).Value.ToString(format, CultureInfo.CurrentCulture),
        PrefType.Long => Pref.Long(id).Value.ToString(format, CultureInfo.CurrentCulture),
        _ => format.Length == 0 ? Pref.String(id).Value : format.Format(Pref.String(id).Value),
    };

    public override string ToString() => GetDisplayText();
}

/// <summary>
/// Any stored values, followed by any fixed texts. Nothing in the game carries one: the screens compose their figures
/// themselves. It is kept for a label bound to stored values alone.
/// </summary>
public sealed class DisplayPrefsText : StoredValueText
{
    public required IReadOnlyList<DisplayedPrefs> playerPrefParameters { get; init; }
    public IReadOnlyList<TextFormat> additionalText { get; init; } = [];

    protected override IEnumerable<string> WatchedKeys => playerPrefParameters.Select(pref => pref.id);

    protected override string[] parameters =>
    [
        .. playerPrefParameters.Select(pref => pref.GetDisplayText()),
        .. additionalText.Select(piece => piece.localize ? piece.text.Localize() : piece.text),
    ];
}

/// <summary>The numbers of gold, silver and bronze medals.</summary>
public sealed class DisplayRankingText : StoredValueText
{
    protected override IEnumerable<string> WatchedKeys => [EventPrefs.GoldKey, EventPrefs.SilverKey, EventPrefs.BronzeKey];

    protected override string[] parameters => [EventPrefs.gold.Plain(), EventPrefs.silver.Plain(), EventPrefs.bronze.Plain()];
}
