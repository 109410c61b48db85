namespace Tessivane.Game;

/// <summary>Offers a locked background on the main menu every few days. While every background is free, it never shows.</summary>
public sealed class FreeBackgroundPanel : Panel
{
    public const string NextTimeBackgroundOfferedId = "Next Time Background Offered";

    public required int daysUntilNextBackgroundAvailable { get; init; }

    /// <summary>The preview of the background on offer.</summary>
    public required MaterialRenderer backgroundMaterial { get; init; }

    public BackgroundItem? item { get; private set; }

    /// <summary>In ticks of local time.</summary>
    private static Pref<long> StoredNextTime => Pref.Long(NextTimeBackgroundOfferedId);

    /// <summary>In local time. The first reading starts the wait.</summary>
    public DateTime nextTimeBackgroundOffered
    {
        get
        {
            if (!StoredNextTime.Exists)
                StoredNextTime.Write(App.LocalNow.AddDays(daysUntilNextBackgroundAvailable).Ticks);
            return new DateTime(Math.Clamp(StoredNextTime.Value, 0, DateTime.MaxValue.Ticks));
        }
    }

    public void CheckVisibility()
    {
        if (visible || MenuPanelManager.Current is not { Menu.visible: true } || !AdManager.Instance.rewardedReady)
            return;
        var backgrounds = GameManager.Instance.backgroundArtManager;
        if (App.LocalNow <= nextTimeBackgroundOffered || !backgrounds.TryGetRandomItem(isAvailable: false, out var locked))
            return;

        item = locked;
        backgroundMaterial.Material = locked.backgroundMaterial;
        visible = true;
    }
}
