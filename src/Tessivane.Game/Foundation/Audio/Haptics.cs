/*
 * Maps each kind of haptic to a call on the device's bridge. Initialise prepares the kinds, and
 * Give sends one.
 */
namespace Tessivane.Game;

/// <summary>
/// The three impacts must stay together, from light to heavy, because Initialise loops over them
/// and Strength subtracts.
/// </summary>
internal enum Haptic
{
    None,
    Selection,
    Success,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>Passes the game's kinds of haptic on to the device's bridge.</summary>
internal static class Haptics
{
    public static void Initialise()
    {
        HapticFeedbackIOS.initSelectionFeedback();
        HapticFeedbackIOS.initNotificationFeedback();
        for (var impact = Haptic.LightImpact; impact <= Haptic.HeavyImpact; impact++)
            HapticFeedbackIOS.initImpactFeedback(Strength(impact));
    }

    public static void Give(Haptic haptic)
    {
        if (haptic == Haptic.Selection)
            HapticFeedbackIOS.selectionFeedback();
        else if (haptic == Haptic.Success)
            HapticFeedbackIOS.notificationFeedbackSuccess();
        else if (haptic != Haptic.None)
            HapticFeedbackIOS.impactFeedback(Strength(haptic));
    }

    /// <summary>
    /// LightImpact gives 0, MediumImpact 1 and HeavyImpact 2; only impacts may be passed.
    /// </summary>
    private static int Strength(Haptic impact) => impact - Haptic.LightImpact;
}
