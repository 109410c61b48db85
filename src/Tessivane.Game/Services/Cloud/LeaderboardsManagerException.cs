namespace Tessivane.Game;

/// <summary>The client is set up wrongly, or the cloud did not do as it was asked.</summary>
public sealed class LeaderboardsManagerException(string? message = null, Exception? cause = null) : Exception(message, cause);
