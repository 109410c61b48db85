/*
 * Takes a component through its life: woken once its object is in the scene, switched on or off by
 * Refresh, and buried once at the end. Refresh compares the wanted state with IsRunning and, where
 * they differ, updates the scene's lists before the callback runs. Call maps each Callback value
 * to its virtual method and logs what that throws, so a broadcast goes on to the next component.
 */
namespace Tessivane.Engine;

internal enum Callback
{
    Wake,
    Enable,
    Start,
    Step,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    AppPause,
    AppResume,
    AppQuit,
}

public abstract partial class Component
{
    private Action? onDisabled;
    private Action? onDestroyed;
    private bool isBuried;

    internal bool IsAwake { get; private set; }
    internal bool IsRunning { get; private set; }
    internal bool HasStarted { get; set; }

    internal void WhenDisabled(Action cleanUp) => onDisabled += cleanUp;

    internal void WhenDestroyed(Action cleanUp) => onDestroyed += cleanUp;

    internal void Wake()
    {
        if (IsAwake || Owner is not { IsInScene: true })
            return;

        IsAwake = true;
        Call(Callback.Wake);
    }

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        Wake();
        if (IsRunning == IsActiveAndEnabled)
            return;

        // Flipped before the callback, so that an OnEnable which sets Enabled to false re-enters
        // here and is switched off again, not enabled twice.
        IsRunning = !IsRunning;
        App.Scene.SetRunning(this, IsRunning);
        if (!IsRunning)
            RunOnce(ref onDisabled);
        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    /// <summary>A tree can be asked for twice, when one of its own callbacks destroys a part of it.</summary>
    internal void Bury()
    {
        if (isBuried)
            return;

        isBuried = true;
        // A component that never woke gets no OnDestroy, but its clean-up actions still run.
        if (IsAwake)
            Call(Callback.Destroy);
        RunOnce(ref onDestroyed);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.AppPause: OnAppPause(true); break;
                case Callback.AppResume: OnAppPause(false); break;
                case Callback.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    private static void RunOnce(ref Action? cleanUp)
    {
        var pending = cleanUp;
        // Cleared before the call, so that an action registered meanwhile is kept for the next
        // time.
        cleanUp = null;
        pending?.Invoke();
    }
}
