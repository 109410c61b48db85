namespace Tessivane.Game;

/// <summary>Where the main menu is found. Whatever must not cover play waits until it is visible.</summary>
public sealed class MenuPanelManager : Singleton<MenuPanelManager>
{
    public required MenuPanel Menu { get; init; }

    public static MenuPanel panel => Instance.Menu;
}
