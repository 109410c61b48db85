namespace Tessivane.Game;

/// <summary>An item of a menu. For a mode's tile, being visible is being open.</summary>
public class GameMenuItem : AnimatedDisplayableItem;
