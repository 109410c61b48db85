namespace Tessivane.Game;

public enum TurnPhase
{
    Aiming,
    ShotInMotion,
    Settling,
    CueBallRecovery,
    TurnCompleting,
    RunOver,
}
