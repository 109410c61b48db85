namespace Tessivane.Game;

/// <summary>The stages of a turn. They are read from the flags of <see cref="GameManager"/>, and never stored.</summary>
public enum TurnPhase
{
    Aiming,
    ShotInMotion,
    Settling,
    CueBallRecovery,
    TurnCompleting,
    RunOver,
}
