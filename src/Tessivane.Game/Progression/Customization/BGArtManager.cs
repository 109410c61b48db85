/*
 * Puts the active background's material on the renderers in backgroundCrops and passes the stored
 * motion switch to materials as a global value, 1 or 0. The base class chooses the item and calls
 * SetItemActive. Motion takes its own path: the static setter stores it and ApplyMotion publishes
 * it at once, and again at start.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>The background behind the table, and whether it moves.</summary>
public sealed class BGArtManager : CustomizationManager<BackgroundItem>
{
    private static readonly Pref<bool> Motion = Pref.Bool("backgroundMotion");
    private static readonly Pref<int> OlderVersionsIndex = Pref.Int("background");

    public required IReadOnlyList<MaterialRenderer> backgroundCrops { get; init; }

    /// <summary>An aid for trying out backgrounds while the game runs.</summary>
    public bool toggleForNextPalette { get; set; }

    public override string CustomizationId => "BackgroundArtManager";

    public static bool backgroundMotion
    {
        get => Motion.Value;
        set
        {
            Motion.Value = value;
            ApplyMotion();
        }
    }

    public void setBackground(Material material)
    {
        foreach (var crop in backgroundCrops)
            crop.Material = material;
    }

    protected override void SetItemActive(BackgroundItem item) => setBackground(item.backgroundMaterial);

    protected override void OnWake()
    {
        if (OlderVersionsIndex.Exists)
            activeCustomizationIndex = OlderVersionsIndex.Value;
        // The base applies the active item here, so an index taken from the older key must be
        // stored before this call.
        base.OnWake();
    }

    protected override void OnStart() => ApplyMotion();

    protected override void OnFrame()
    {
        if (!toggleForNextPalette)
            return;

        // Cleared first, so that one tick of the switch advances one background, not one each
        // frame.
        toggleForNextPalette = false;
        SetNextActive();
    }

    private static void ApplyMotion() => Material.Globals.SetFloat(Backgrounds.MotionValue, backgroundMotion ? 1 : 0);
}
