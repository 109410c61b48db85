namespace Orrinwold;

public static partial class OrrinwoldTools
{
    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() => target.Find<T>() ?? target.Add(new T());

    /// <summary>Switches every direct child on or off.</summary>
    public static void SetChildren(SceneObject parent, bool active)
    {
        // A copy, since a child's callbacks may add or remove siblings.
        foreach (var child in parent.Children.ToArray())
            child.Active = active;
    }

    /// <summary>Null stands for the top of the scene, which everything is under.</summary>
    public static bool HasParent(this SceneObject child, SceneObject? ancestor) =>
        child.Parent == ancestor || child.Parent?.HasParent(ancestor) == true;

    public static void ParentTo(this SceneObject child, SceneObject parent, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        child.SetParent(parent);
        child.LocalPosition = position;
        child.LocalRotation = rotation;
        child.LocalScale = scale;
    }

    /// <summary>The world position and rotation with the local scale.</summary>
    public static Matrix4x4 GetTRS(this SceneObject target) =>
        Matrix4x4.CreateScale(target.LocalScale)
        * Matrix4x4.CreateFromQuaternion(target.Rotation)
        * Matrix4x4.CreateTranslation(target.Position);

    public static bool IsInLayerMask(this SceneObject target, LayerMask mask) => mask.Contains(target.Layer);

    /// <summary>Adds a component of the same type with the same public settings, which are in place before it wakes.</summary>
    public static T CopyComponent<T>(this T original, SceneObject destination) where T : Component, ICopyableComponent<T>, new()
    {
        var copy = new T { Enabled = original.Enabled };
        original.CopySettingsTo(copy);
        Log.Info($"Copied the settings of a {typeof(T).Name} to '{destination.Name}'");
        return destination.Add(copy);
    }

    public static void FillParent(this Widget widget) => widget.FillParent(Vector2.Zero, Vector2.One);

    /// <summary>Spans exactly the part of the parent between two anchors.</summary>
    public static void FillParent(this Widget widget, Vector2 min, Vector2 max)
    {
        widget.LocalPosition = Vector3.Zero;
        widget.LocalScale = Vector3.One;
        widget.AnchorMin = min;
        widget.AnchorMax = max;
        widget.Margin = 0;
    }

    public static string GetDocumentsPath() => App.Device.DataFolder;
}
