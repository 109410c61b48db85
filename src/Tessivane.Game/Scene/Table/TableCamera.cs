using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The camera over the table, with the background and whatever else stays put on screen while it slides.</summary>
internal sealed class TableCamera
{
    private readonly Camera camera = new()
    {
        HalfHeight = TableLayout.CameraHalfHeight,
        LeastHalfWidth = TableLayout.CameraHalfHeight * 9 / 16,
        Background = Theme.Night,
    };

    public TableCamera()
    {
        Root = new SceneObject("_Camera") { Position = TableLayout.CameraPosition }.With(camera);
        var cover = 2 * HalfView / Background.Material.Size;
        Pin("Background").With(Background).LocalScale = new Vector3(Math.Max(1, Math.Max(cover.X, cover.Y)));
    }

    public SceneObject Root { get; }
    public MaterialRenderer Background { get; } = new() { Material = Backgrounds.All[0], Order = DrawOrder.Background, KeptAsPicture = true };

    /// <inheritdoc cref="Camera.HalfView"/>
    public Vector2 HalfView => camera.HalfView;

    /// <summary>
    /// An object that moves with the camera, some way right of and above the middle of the screen. It lies flat, so for
    /// its children x is right and y is up.
    /// </summary>
    public SceneObject Pin(string name, float right = 0, float up = 0)
    {
        var pinned = new SceneObject(name) { LocalPosition = new Vector3(up, 0, -right), LocalRotation = Camera.Upright };
        pinned.SetParent(Root);
        return pinned;
    }

    /// <summary>How far a control at some distance from the middle must slide to be out of sight, in a window of any width.</summary>
    public float DistanceToHide(float controlZ) => Math.Max(3.99f, HalfView.X + 2.5f - controlZ);
}
