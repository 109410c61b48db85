namespace Tessivane.Game;

/// <summary>Keeps the rotation that the object was made with, however its parent turns.</summary>
public sealed class MaintainWorldRotation : Component
{
    public Quaternion rotation { get; set; }

    protected override void OnWake() => rotation = Owner.Rotation;

    protected override void OnLateFrame() => Owner.Rotation = rotation;
}
