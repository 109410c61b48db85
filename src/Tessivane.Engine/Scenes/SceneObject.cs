namespace Tessivane.Engine;

/// <summary>
/// A node of the scene, with a pose and components. A tree is built and wired apart from the scene; nothing in it
/// runs until it is given a parent that is in the scene.
/// </summary>
public partial class SceneObject(string name = "") : IScenePart
{
    private readonly List<SceneObject> children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. It runs only while those of all its ancestors are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>For an object at the top of the scene: it stays when the scene is reloaded.</summary>
    public bool SurvivesReload { get; init; }

    public bool IsInScene { get; private set; }
    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    SceneObject IScenePart.Owner => this;

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local pose unless told otherwise.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        var (position, rotation) = (Position, Rotation);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        PoseChanged();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        Refresh();
    }

    /// <summary>Takes the object out of the scene at once. Its destroy callbacks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var wasInScene = IsInScene;
        Active = false;
        Parent?.children.Remove(this);
        MarkDestroyed();
        if (wasInScene)
            App.Scene.Destroyed(this);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                waiting.Push(next.children[i]);
        }
    }

    public override string ToString() => Name;

    internal static SceneObject NewRoot() => new("Scene") { IsInScene = true, IsActiveInScene = true };

    internal void MarkDestroyed()
    {
        foreach (var member in Subtree())
            (member.IsDestroyed, member.IsInScene, member.IsActiveInScene) = (true, false, false);
    }

    internal void Orphan() => Parent?.children.Remove(this);

    /// <summary>Settles the flags of the whole subtree first, so that every callback sees the final state.</summary>
    private void Refresh()
    {
        if (IsDestroyed || Parent is not { IsInScene: true })
            return;

        List<Component> affected = [];
        UpdateFlags(affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
        {
            if (!component.Owner.IsActiveInScene)
                component.StopRoutines();
            component.Refresh();
        }
    }

    private void UpdateFlags(List<Component> affected)
    {
        var active = Active && Parent!.IsActiveInScene;
        if (IsInScene && active == IsActiveInScene)
            return;

        (IsInScene, IsActiveInScene) = (true, active);
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateFlags(affected);
    }
}
