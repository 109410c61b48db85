namespace Tessivane.Game;

/// <summary>Carries a ball's new custom state.</summary>
public sealed class BallStateEvent : Signal<int>;

/// <summary>Carries a pocketed ball's number, its points, the multiplier and the pocket, if it fell through one.</summary>
public sealed class BallSunkEvent : Signal<int, int, int, PocketHandler?>;
