namespace Tessivane.Engine;

/// <summary>The services of the running game, as its components see them. One game runs at a time.</summary>
public static class App
{
    internal static GameLoop? Running { get; set; }

    private static GameLoop Loop => Running ?? throw new InvalidOperationException("No game is running.");

    public static Device Device => Loop.Device;
    public static SceneTree Scene => Loop.Scene;
    public static GameTime Time => Loop.Time;
    public static Input Input => Loop.Input;
    public static PhysicsWorld Physics => Loop.Physics;
    public static Preferences Prefs => Loop.Prefs;
    public static Translations Translations => Loop.Translations;
    internal static FontLibrary Fonts => Loop.Fonts;
    public static Mixer Audio => Loop.Audio;
    public static Web Web => Loop.Web;

    /// <summary>The one generator that every rule of chance draws from.</summary>
    public static Rng Random => Loop.Random;

    /// <summary>Seeded from the clock at launch, for draws that must neither follow nor disturb <see cref="Random"/>.</summary>
    public static Rng ClockRandom => Loop.ClockRandom;

    /// <summary>The calendar clock. Durations in play come from <see cref="Time"/> instead.</summary>
    public static TimeProvider Clock => Device.Clock;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>Width and height of the screen in pixels, which stay the same when the window is resized.</summary>
    public static Vector2 Screen => Device.Screen;

    internal static RoutineRunner Routines => Loop.Routines;
    internal static TweenRunner Tweens => Loop.Tweens;

    /// <summary>Hands a task, failed or not, to <paramref name="then"/> on the main thread once it has ended.</summary>
    public static void WhenDone<TTask>(TTask task, Action<TTask> then) where TTask : Task =>
        Loop.Background.Watch(task, () => then(task));
}
