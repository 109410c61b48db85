namespace Tessivane.Engine;

/// <summary>How often the host ticks and draws the game.</summary>
public enum Pace
{
    /// <summary>At the game's own frame rate.</summary>
    Full,

    /// <summary>
    /// Nobody is playing and little moves: at most <see cref="FramePacer.RestingFrameRate"/> ticks a second, as smooth
    /// for a slow pulse or sway as the full rate, at half the cost.
    /// </summary>
    Resting,

    /// <summary>Nothing on the screen moved of late, so one tick may cover all the time that passed.</summary>
    Still,
}
