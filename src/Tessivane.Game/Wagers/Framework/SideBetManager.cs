namespace Tessivane.Game;

/// <summary>Marks the object under which the side bets in force are kept.</summary>
public sealed class SideBetManager : Component;
