namespace Tessivane.Game;

/// <summary>
/// The back key's stack. A screen puts its closing action on it while it is open; the key runs the top action, or sends
/// the game to the background when there is none.
/// </summary>
public sealed class VorrelBackHandler : Component
{
    private readonly List<BackDelegate> backStack = [];

    public delegate void BackDelegate();

    public static VorrelBackHandler? backHandlerInstance { get => field is { IsDestroyed: false } ? field : null; private set; }

    public bool backEnabled { get; init; } = true;

    /// <summary>
    /// How a screen follows its own visibility: its action is pushed once however often this is called, and is taken
    /// out wherever it lies, so screens may close in any order.
    /// </summary>
    public static void Keep(BackDelegate action, bool wanted)
    {
        if (backHandlerInstance is not { } handler || handler.backStack.Contains(action) == wanted)
            return;

        if (wanted)
            handler.PushToBackStack(action);
        else if (action == handler.PeekBackStack())
            handler.PopStack();
        else
            handler.backStack.Remove(action);
    }

    public static void KeepOnTop(BackDelegate action)
    {
        if (action == backHandlerInstance?.PeekBackStack())
            return;

        Keep(action, wanted: false);
        Keep(action, wanted: true);
    }

    public static void SwitchKeyOn() => backHandlerInstance?.Enabled = true;

    public static void SwitchKeyOff() => backHandlerInstance?.Enabled = false;

    public void InitBackHandler()
    {
        backHandlerInstance = this;
        backStack.Clear();
    }

    public void PushToBackStack(BackDelegate action)
    {
        Log.Info($"Push - {action.Method.Name} to back stack");
        backStack.Add(action);
    }

    public BackDelegate? PeekBackStack() => backStack.Count > 0 ? backStack[^1] : null;

    public void PopStack()
    {
        Log.Info($"[VorrelBackHandler] PopStack () -- pop {backStack[^1].Method.Name}");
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
