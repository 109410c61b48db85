namespace Tessivane.Engine;

/// <summary>The loaded scene: its objects, and the calls that their components get.</summary>
public sealed class SceneTree
{
    // In the order of enabling: all running components, and those that have each per-step or per-frame callback. A
    // disabled component leaves a gap, which is closed between broadcasts.
    private readonly Listeners running = new();
    private readonly Listeners stepping = new();
    private readonly Listeners framing = new();
    private readonly Listeners lateFraming = new();
    private readonly Queue<Component> newcomers = [];
    private readonly Queue<SceneObject> destroyed = [];
    private Func<SceneObject>? build;
    private bool reloadAsked;

    public SceneObject Root { get; } = SceneObject.NewRoot();

    /// <summary>The camera that the world is seen through.</summary>
    public Camera? Camera { get; internal set; }

    public void Load(Func<SceneObject> buildScene)
    {
        build = buildScene;

        // Under whatever has outlived the last scene.
        Add(build()).SiblingIndex = 0;
    }

    /// <summary>Builds the scene anew before the next frame.</summary>
    public void Reload() => reloadAsked = true;

    /// <summary>Puts a tree at the top of the scene, where its components wake.</summary>
    public T Add<T>(T part) where T : IScenePart
    {
        part.Owner.SetParent(Root, keepWorldPose: true);
        return part;
    }

    /// <summary>The first active object of a name.</summary>
    public SceneObject? Find(string name) =>
        Root.Subtree().FirstOrDefault(member => member.IsActiveInScene && member.Name == name);

    /// <summary>How many places the lists of running components hold, gaps and all, for tests.</summary>
    internal int Listed => running.Count + stepping.Count + framing.Count + lateFraming.Count;

    internal void SetRunning(Component component, bool isRunning)
    {
        var beats = component.Beats;
        running.Set(component, isRunning);
        if (beats.HasFlag(Beats.Step))
            stepping.Set(component, isRunning);
        if (beats.HasFlag(Beats.Frame))
            framing.Set(component, isRunning);
        if (beats.HasFlag(Beats.LateFrame))
            lateFraming.Set(component, isRunning);
        if (isRunning && !component.HasStarted)
            newcomers.Enqueue(component);
    }

    internal void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            component.Call(Callback.Start);
        }
    }

    /// <summary>Calls every running component once. One that is enabled meanwhile waits for the next broadcast.</summary>
    internal void Broadcast(Callback callback)
    {
        StartNewcomers();

        // Every list is closed up here, or one that is seldom called, such as that for pausing, would only ever grow.
        foreach (var list in (ReadOnlySpan<Listeners>)[running, stepping, framing, lateFraming])
            list.CloseGaps();

        var listeners = callback switch
        {
            Callback.Step => stepping,
            Callback.Frame => framing,
            Callback.LateFrame => lateFraming,
            _ => running,
        };
        listeners.Call(callback);
    }

    internal void Destroyed(SceneObject tree) => destroyed.Enqueue(tree);

    internal void BuryDestroyed()
    {
        while (destroyed.TryDequeue(out var tree))
            Bury(tree);
    }

    internal void ReloadIfAsked()
    {
        if (!reloadAsked || build is null)
            return;

        reloadAsked = false;
        Unload(keepSurvivors: true);
        Load(build);
    }

    /// <summary>Nothing counts as destroyed until the last callback has run, so these may still use each other.</summary>
    internal void Unload(bool keepSurvivors)
    {
        var leaving = Root.Children.Where(tree => !(keepSurvivors && tree.SurvivesReload)).ToList();
        leaving.ForEach(tree => tree.Active = false);
        BuryDestroyed();
        leaving.Where(tree => !tree.IsDestroyed).ToList().ForEach(Bury);
        BuryDestroyed();
        foreach (var tree in leaving)
        {
            tree.Orphan();
            tree.MarkDestroyed();
        }
    }

    private static void Bury(SceneObject tree)
    {
        foreach (var component in tree.AllInChildren<Component>().ToList())
            component.Bury();
    }

    private sealed class Listeners
    {
        private readonly List<Component?> components = [];
        private bool hasGaps;

        // A list that is being called, by a broadcast that is under way, keeps its gaps for now.
        private int calling;

        public int Count => components.Count;

        public void Set(Component component, bool isRunning)
        {
            if (isRunning)
            {
                components.Add(component);
                return;
            }

            components[components.LastIndexOf(component)] = null;
            hasGaps = true;
        }

        public void CloseGaps()
        {
            if (!hasGaps || calling > 0)
                return;

            components.RemoveAll(static component => component is null);
            hasGaps = false;
        }

        public void Call(Callback callback)
        {
            calling++;
            try
            {
                for (int i = 0, count = components.Count; i < count; i++)
                    components[i]?.Call(callback);
            }
            finally
            {
                calling--;
            }
        }
    }
}
