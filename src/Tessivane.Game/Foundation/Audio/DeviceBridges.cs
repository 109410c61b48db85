namespace Tessivane.Game;

/// <summary>Where a device's haptics would be called. A desktop has none. Impact strengths run from 0 to 2.</summary>
public static class HapticFeedbackIOS
{
    public static void initSelectionFeedback() { }

    public static void prepareSelectionFeedback() { }

    public static void selectionFeedback() { }

    public static void initImpactFeedback(int strength) { }

    public static void prepareImpactFeedback(int strength) { }

    public static void impactFeedback(int strength) { }

    public static void initNotificationFeedback() { }

    public static void prepareNotificationFeedback() { }

    public static void notificationFeedbackSuccess() { }

    public static void notificationFeedbackError() { }

    public static void notificationFeedbackWarning() { }
}

/// <summary>Where a device's own music player would be asked. A desktop has none to ask.</summary>
public static class IsUserPlayingMusic
{
    public static bool IsMusicPlaying() => false;
}
