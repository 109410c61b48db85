namespace Tessivane.Engine;

public partial class SceneObject
{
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

    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool IsInScene { get; private set; }

    /// <summary>Takes the object out of the scene at once. Its destroy callbacks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var wasInScene = IsInScene;
        Active = false;
        Parent?.children.Remove(this);
        Rearranged();
        MarkDestroyed();
        if (wasInScene)
            App.Scene.Destroyed(this);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    internal static SceneObject NewRoot() => new("Scene") { IsInScene = true, IsActiveInScene = true };

    internal void MarkDestroyed()
    {
        Rearranged();
        foreach (var member in Subtree())
            (member.IsDestroyed, member.IsInScene, member.IsActiveInScene) = (true, false, false);
    }

    internal void Orphan()
    {
        Parent?.children.Remove(this);
        Rearranged();
    }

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
        Rearranged();
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateFlags(affected);
    }
}
