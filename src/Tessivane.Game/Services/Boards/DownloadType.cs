namespace Tessivane.Game;

/// <summary>Where a page of a leaderboard comes from. With both, the local list stands in while the player is signed out.</summary>
[Flags]
public enum DownloadType
{
    None = 0,
    Local = 1,
    Online = 2,
    Both = Local | Online,
}
