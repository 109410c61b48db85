namespace Tessivane.Game;

/// <summary>
/// The moments at which a run may not be saved, in the order in which <see cref="GameManager"/> asks for them. A save at
/// any of them would leave a table that a resumed run could not carry on from, or one that it would play through twice.
/// </summary>
public enum SaveBlock
{
    None,

    /// <summary>
    /// From the cue ball's fall or a judged miss until the turn is over. The save that the fall or the judging made holds
    /// the turn still in motion, so that a resumed run judges it again and the life goes once.
    /// </summary>
    LifeBeingLost,

    /// <summary>
    /// No run is on the table: none has started since the launch, or the table has been left or the game forfeited. The
    /// save made on leaving stands until a run starts.
    /// </summary>
    TableLeft,

    /// <summary>The cue ball rolls at the mouth of a pocket: resumed there, it would not fall the way that it was falling.</summary>
    CueBallAtPocket,

    /// <summary>An object ball rolls at the mouth of a pocket, while a shot or a turn's completion is under way.</summary>
    BallAtPocket,

    /// <summary>A shot has no speed until the physics step after it. Saved before that, it would resume as a miss.</summary>
    ShotWithoutSpeed,

    /// <summary>A change is under way that a resumed run would not repeat, such as a pocket's blast.</summary>
    ChangeUnderWay,

    /// <summary>The turn's completion has begun. Resuming runs all of it, and would turn the ring a second time.</summary>
    TurnCompleting,
}
