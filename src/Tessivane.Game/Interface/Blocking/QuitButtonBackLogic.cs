namespace Tessivane.Game;

/// <summary>Gives the back key to the button that leaves a screen, from the moment that the button appears.</summary>
public sealed class QuitButtonBackLogic : Component
{
    public Signal onBackPressed { get; } = new();

    public void UnsetBackButton() => VorrelBackHandler.Keep(onBackPressed.Raise, wanted: false);

    protected override void OnEnable()
    {
        VorrelBackHandler.SwitchKeyOn();
        VorrelBackHandler.KeepOnTop(onBackPressed.Raise);
        ReviewPromptManager.instance?.showPromptIfShould();
    }

    // However the screen was left, its action must not outlive it.
    protected override void OnDisable() => UnsetBackButton();
}
