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

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component : IScenePart
{
    private Action? onDisabled;
    private Action? onDestroyed;
    private bool isBuried;

    /// <summary>Set when the component is added to an object, which is before any of its callbacks.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && Owner is { IsActiveInScene: true };
    public bool IsDestroyed => Owner is { IsDestroyed: true };

    internal bool IsAwake { get; private set; }
    internal bool IsRunning { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>Once, when the object joins the scene, active or not. Other components may not have woken yet.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the component comes to be enabled on an active object.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame, when everything that joined with it has woken.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame callbacks, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the object was destroyed, or when the scene is unloaded.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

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
        cleanUp = null;
        pending?.Invoke();
    }
}
