namespace Tessivane.Game;

/// <summary>A side bet that puts items on the table when it is accepted, and puts them back when the game is resumed.</summary>
public abstract class SpawnableWager<TOption, TItem, TData> : WagerWithOptions<TOption>
    where TOption : WagerItemOption
    where TItem : WagerItem<TOption, TData>
    where TData : WagerItemData, new()
{
    public required Template<TItem> itemPrefab { get; init; }
    public List<TItem> items { get; set; } = [];

    public string ItemDataID => StoredItems.Key;

    private Pref<List<TData>?> StoredItems => Pref.Record<List<TData>>(id + ".ItemDataID");

    public List<TData> GetItemData() => items.ConvertAll(item => item.data);

    public void CreateItems(TOption option)
    {
        for (var left = option.GetItemCount(); left > 0; left--)
            CreateItem(option);
    }

    public void CreateItems(IEnumerable<TData> data, TOption option)
    {
        foreach (var saved in data)
            CreateItem(saved, option);
    }

    public void CreateItem(TOption option) => Place(option, item => new TData { position = item.GetValidRandomPosition() });

    public void CreateItem(TData data, TOption option) => Place(option, _ => data);

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        CreateItems(activeOption);
    }

    public override void Reset()
    {
        base.Reset();
        foreach (var item in items)
            item.Owner.Destroy();
        items.Clear();
    }

    public override void LoadState()
    {
        base.LoadState();
        var stored = StoredItems.Value ?? [];
        CreateItems(stored.Where(data => SavedBall.IsPlace(data.position)), activeOption);
    }

    /// <summary>The items are put back once the side bet is in force again.</summary>
    protected override IEnumerable<SavedValue> SavedState() => [.. base.SavedState(), SavedValue.Of(StoredItems, GetItemData)];

    private void Place(TOption option, Func<TItem, TData> dataOf)
    {
        var item = itemPrefab.Instantiate(Owner);

        // A saved shot finds its target again by name.
        item.Owner.Name += $" {items.Count.Plain()}";
        item.Initialize(option);
        item.data = dataOf(item);
        items.Add(item);
    }
}
