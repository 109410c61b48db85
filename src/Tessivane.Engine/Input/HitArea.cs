namespace Tessivane.Engine;

/// <summary>A rectangle of the world that takes presses. It lies in its object's x-y plane, as a sprite does.</summary>
public sealed class HitArea : PointerTarget
{
    public required Vector2 Size { get; set; }

    /// <summary>Of overlapping areas the highest takes the press. The interface lies above them all.</summary>
    public int Order { get; init; }

    internal bool Contains(Camera camera, Vector2 screenPoint) =>
        Matrix3x2.Invert(camera.ToScreen(Owner), out var toLocal)
        && Rect.Around(Vector2.Zero, Size).Contains(Vector2.Transform(screenPoint, toLocal));
}
