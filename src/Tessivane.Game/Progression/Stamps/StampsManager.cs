namespace Tessivane.Game;

/// <summary>The stamp cards. Every finished game earns a stamp on its mode's card, and a full card starts again empty.</summary>
public sealed class StampsManager : Singleton<StampsManager>
{
    public required IReadOnlyList<StampModeInfo> gameModesArray { get; init; }
    public required IReadOnlyList<StampInfo> stampsArray { get; init; }

    public IReadOnlyDictionary<string, StampInfo> stamps => field ??= stampsArray.ToDictionary(card => card.stampID);

    /// <summary>The card of each mode. Several modes may share one.</summary>
    public IReadOnlyDictionary<string, StampInfo> gameModes =>
        field ??= gameModesArray.ToDictionary(mode => mode.gameMode, mode => stamps[mode.stampID]);

    public void IncrementAndShowStamps(string gameMode, int incrementBy)
    {
        if (!gameModes.TryGetValue(gameMode, out var card))
            return;

        var count = card.collectedCount + incrementBy;
        NotificationsManager.Instance.ShowStamps(card.collectedCount, count, card.stampCount, card.showVideosOnCollectedCounts);
        card.collectedCount = count < card.stampCount ? count : 0;
    }

    public sealed record StampModeInfo(string gameMode, string stampID);

    /// <summary>A card with <paramref name="stampCount"/> slots.</summary>
    public sealed record StampInfo(string stampID, int stampCount, params int[] showVideosOnCollectedCounts)
    {
        private readonly Pref<int> collected = Pref.Int(stampID + " Stamps");

        public int collectedCount
        {
            get => Math.Clamp(collected.Value, 0, stampCount);
            set => collected.Value = value;
        }
    }
}
