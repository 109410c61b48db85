namespace Tessivane.Game;

/// <summary>
/// A notice that only shows and hides. Nothing in the game carries one, as every notice of the game has a panel of its own
/// kind; it is kept as the plain panel for a notice with no behaviour.
/// </summary>
public sealed class NotificationPanel : Panel;
