namespace Tessivane.Game;

/// <summary>
/// Keeps the rotation that the object was made with, however its parent turns. Nothing in the game carries one: the
/// labels of the balls are drawn upright by their own tracking. It is kept for an object that must not turn with its
/// parent.
/// </summary>
public sealed class MaintainWorldRotation : Component
{
    public Quaternion rotation { get; set; }

    protected override void OnWake() => rotation = Owner.Rotation;

    protected override void OnLateFrame() => Owner.Rotation = rotation;
}
