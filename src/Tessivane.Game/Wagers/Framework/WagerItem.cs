namespace Tessivane.Game;

/// <summary>What is saved of an item on the table.</summary>
public class WagerItemData
{
    public Vector3Element position { get; set; } = new();
}

/// <summary>One object that a side bet puts on the table.</summary>
public abstract class WagerItem<TOption, TData> : Component where TOption : WagerItemOption where TData : WagerItemData
{
    /// <summary>Is set right after <see cref="Initialize"/>.</summary>
    public TData data
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;

            field = value;
            DataUpdated();
        }
    } = null!;

    /// <summary>The room that the item needs around it.</summary>
    public virtual float radiusCheck => Owner.LocalScale.X * Capsule.Radius + 0.15f;

    protected CapsuleCollider Capsule => Owner.Get<CapsuleCollider>();

    public virtual void Initialize(TOption option) { }

    public virtual Vector3Element GetValidRandomPosition() =>
        GameManager.Instance.generateValidRandomTablePosition(radiusCheck, awayFromPockets: true);

    protected virtual void DataUpdated() => Owner.Position = data.position;
}
