namespace Tessivane.Game;

/// <summary>The cue ball must touch every collectable before the table is cleared.</summary>
public sealed class CollectableWager : SpawnableWager<CollectableWagerOption, CollectableWagerItem, CollectableWagerItemData>
{
    protected override TrickShotState CheckStateUpdate() => base.CheckStateUpdate() switch
    {
        TrickShotState.Success when items.Exists(static item => !item.data.collected) => TrickShotState.Failed,
        var verdict => verdict,
    };
}

public sealed class CollectableWagerOption : DefaultWagerItemOption;

public sealed class CollectableWagerItemData : WagerItemData
{
    public bool collected { get; set; }
}

/// <summary>A star, which the cue ball collects by rolling over it.</summary>
public sealed class CollectableWagerItem : WagerItem<CollectableWagerOption, CollectableWagerItemData>, ITriggerListener
{
    /// <summary>Is left where the item was collected, and destroys itself.</summary>
    public required Template<SceneObject> Sparkle { get; init; }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.FindInParents<CueBall>() is null)
            return;

        data.collected = true;
        Owner.Active = false;
        AudioManager.PlayKachink();
        Sparkle.Instantiate(Owner.Parent).Position = Owner.Position;
    }

    protected override void DataUpdated()
    {
        base.DataUpdated();
        Owner.Active = !data.collected;
    }
}
