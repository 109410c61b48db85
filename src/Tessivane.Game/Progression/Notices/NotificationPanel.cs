namespace Tessivane.Game;

/// <summary>A notice that only shows and hides.</summary>
public sealed class NotificationPanel : Panel;
