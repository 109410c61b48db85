using System.Runtime.CompilerServices;

namespace Tessivane.Game;

/// <summary>
/// The back key's stack. A screen puts its closing action on it while it is open; the key runs the top action, or sends
/// the game to the background when there is none.
/// </summary>
public sealed class VorrelBackHandler : Component
{
    // Each action with the words that named it at the call, for the log.
    private readonly List<(BackDelegate Action, string Name)> backStack = [];

    public delegate void BackDelegate();

    public static VorrelBackHandler? backHandlerInstance { get => field is { IsDestroyed: false } ? field : null; private set; }

    public bool backEnabled { get; init; } = true;

    /// <summary>
    /// How a screen follows its own visibility: its action is pushed once however often this is called, and is taken
    /// out wherever it lies, so screens may close in any order.
    /// </summary>
    public static void Keep(BackDelegate action, bool wanted, [CallerArgumentExpression(nameof(action))] string name = "")
    {
        if (backHandlerInstance is not { } handler || handler.Holds(action) == wanted)
            return;

        if (wanted)
            handler.PushToBackStack(action, name);
        else if (action == handler.PeekBackStack())
            handler.PopStack();
        else
            handler.backStack.RemoveAt(handler.IndexOf(action));
    }

    public static void KeepOnTop(BackDelegate action, [CallerArgumentExpression(nameof(action))] string name = "")
    {
        if (action == backHandlerInstance?.PeekBackStack())
            return;

        Keep(action, wanted: false, name);
        Keep(action, wanted: true, name);
    }

    public static void SwitchKeyOn() => backHandlerInstance?.Enabled = true;

    public static void SwitchKeyOff() => backHandlerInstance?.Enabled = false;

    public void InitBackHandler()
    {
        backHandlerInstance = this;
        backStack.Clear();
    }

    public void PushToBackStack(BackDelegate action, [CallerArgumentExpression(nameof(action))] string name = "")
    {
        Log.Info($"Push - {name} to back stack");
        backStack.Add((action, name));
    }

    public BackDelegate? PeekBackStack() => backStack.Count > 0 ? backStack[^1].Action : null;

    public void PopStack()
    {
        Log.Info($"[VorrelBackHandler] PopStack () -- pop {backStack[^1].Name}");
        backStack.RemoveAt(backStack.Count - 1);
    }

    public void ClearStack()
    {
        Log.Info("[VorrelBackHandler] PopStack () -- clear stack here ");
        backStack.Clear();
    }

    public void BackPressed()
    {
        Log.Info("[VorrelBackHandler] PopStack () -- back pressed here ");
        PeekBackStack()?.Invoke();
    }

    public int GetCurrentCount() => backStack.Count;

    private bool Holds(BackDelegate action) => IndexOf(action) >= 0;

    private int IndexOf(BackDelegate action) => backStack.FindIndex(entry => entry.Action == action);

    protected override void OnWake()
    {
        if (backHandlerInstance is null)
            InitBackHandler();
        else
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (!backEnabled || !App.Input.WasReleased(Key.Back))
            return;

        if (backStack.Count > 0)
            BackPressed();
        else
            App.Device.MoveToBackground();
    }
}
