namespace Tessivane.Game;

/// <summary>Opens the pause panel when the game goes to the background, wherever the back key would have opened it.</summary>
public sealed class ShowPauseOnAppPause : Component
{
    public required PausePanel pause { get; init; }

    protected override void OnAppPause(bool paused)
    {
        if (paused && VorrelBackHandler.backHandlerInstance is { Enabled: true } handler && handler.PeekBackStack() == pause.setVisible)
            pause.setVisible();
    }
}
