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

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Rearranged();
        }
    }

    SceneObject IScenePart.Owner => this;

    /// <summary>
    /// Changes whenever an object joins, leaves or moves in a tree, starts or stops running, or gains a component, and
    /// whenever a component is switched or a renderer reordered: for whoever keeps lists gathered from the scene.
    /// </summary>
    internal static int Arrangement => arrangement;

    private static int arrangement;

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local pose unless told otherwise.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        var (position, rotation) = (Position, Rotation);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Rearranged();
        PoseChanged();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        Refresh();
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

    internal static void Rearranged() => Interlocked.Increment(ref arrangement);
}
