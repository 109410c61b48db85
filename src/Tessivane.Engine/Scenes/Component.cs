namespace Tessivane.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component : IScenePart
{
    /// <summary>Set when the component is added to an object, which is before any of its callbacks.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                SceneObject.Rearranged();
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && Owner is { IsActiveInScene: true };
    public bool IsDestroyed => Owner is { IsDestroyed: true };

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
}
