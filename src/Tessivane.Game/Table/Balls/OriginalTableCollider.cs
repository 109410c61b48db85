namespace Tessivane.Game;

/// <summary>The floor that balls of the ordinary size roll on.</summary>
public sealed class OriginalTableCollider : Singleton<OriginalTableCollider>
{
    public FloorCollider meshCollider => field ??= Owner.Get<FloorCollider>();
}
