namespace Tessivane.Game;

public sealed class LeaderboardsManagerException(string? message = null, Exception? cause = null) : Exception(message, cause);
