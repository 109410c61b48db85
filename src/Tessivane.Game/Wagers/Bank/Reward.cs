namespace Tessivane.Game;

/// <summary>A cosmetic item that a stake table gives away.</summary>
public sealed record Reward(CustomizeType type, string customizationId)
{
    public void Unlock() => GameManager.Instance.GetCustomization(type).SetAvailable(customizationId);
}
