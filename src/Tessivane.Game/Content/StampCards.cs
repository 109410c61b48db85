namespace Tessivane.Game.Content;

/// <summary>Each mode has a stamp card of its own, named after it.</summary>
public static class StampCards
{
    private const int Slots = 5;

    public static IReadOnlyList<StampsManager.StampModeInfo> Modes { get; } =
        [.. Constants.Modes.Select(mode => new StampsManager.StampModeInfo(mode, stampID: mode))];

    public static IReadOnlyList<StampsManager.StampInfo> Cards { get; } =
        [.. Modes.Select(mode => new StampsManager.StampInfo(mode.stampID, Slots))];
}
